namespace Quarlton.Integrations;

/// <summary>Pays a round's reward a second time for watching an advert.</summary>
public sealed class DoubleRewardScript : Component
{
    public required SceneObject ButtonDeactivate;
    public required Label RewardText;

    public void GetReward() => AdsManager.ShowRewardedVideo(() =>
    {
        if (StatsCounter.Instance is not { } stats)
            return;

        Services.Require<WalletService>().AddCoins((uint)stats.reward);
        ButtonDeactivate.Active = false;
        RewardText.Text = (2 * stats.reward).ToString();
    });
}
