namespace Quarlton.UI;

/// <summary>Offers coins to a player who has been away for long, and pays them once.</summary>
public sealed class OfflineRewardView : FadePopupUI
{
    /// <summary>The least and the most that can be offered.</summary>
    public (int X, int Y) offlineCoinsReward;

    public required Label coinsAmountText;

    private uint rewardCoins;

    public void TryReward()
    {
        Show(false);
        OfflineRewardsService rewards = Services.Require<OfflineRewardsService>();
        if (!rewards.CanReward)
            return;

        rewards.CanReward = false;
        Services.Require<WalletService>().AddCoins(rewardCoins);
        MenuView.current?.PlayCoinsAnimation((int)rewardCoins);
    }

    protected override void OnStart()
    {
        rewardCoins = (uint)Dice.Range(offlineCoinsReward.X, offlineCoinsReward.Y + 1);
        coinsAmountText.Text = rewardCoins.ToString();
    }
}
