namespace Quarlton.Integrations;

/// <summary>The menu's offer of some coins for watching an advert.</summary>
public sealed class RewardedAdButton : Component
{
    /// <summary>From the first up to, but not including, the second.</summary>
    public (int X, int Y) CoinsCountToReward;

    public void ShowRewarded()
    {
        int reward = Dice.Range(CoinsCountToReward.X, CoinsCountToReward.Y);
        AdsManager.ShowRewardedVideo(() =>
        {
            Services.Require<WalletService>().AddCoins((uint)reward);
            MenuView.current?.SetPlayerCoins();
        });
    }
}
