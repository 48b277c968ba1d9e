/*
 * Gathers a match's rewards through AddReward and, on DisplayAllRewards, spawns a row for each and
 * writes their sum. When the popup has been shown, OnShowed starts the coin animation. The
 * advertisement's callback pays AdReward coins and puts doubleRewardText in place of the total.
 */
namespace Quarlton.UI;

/// <summary>The end of a tag or a race match: its rewards, their total, and more coins for watching an advertisement.</summary>
public sealed class EndGameView : FadePopupUI
{
    private const int AdReward = 200;

    public required SceneObject additionalRewardParent, playerStatsParent;
    public required Template<RewardFieldView> rewardTemplate;
    public required Template<PlayerStatView> playerStatTemplate;
    public required Label totalRewardText, oldRewardText, doubleRewardText, oneWinnerNickname;
    public required AnimatedCoinsView animatedCoins;
    public required SceneObject presenceWinnerObject, noWinnerObject;

    // For a mode that ranks the players.
    public Texture[] placeSprites = [];
    public (Color Top, Color Bottom)[] placeGradients = [];
    public SceneObject? imWinnerObject, imNotWinnerObject;

    private List<Reward> rewards = [];

    public void AddReward(Reward reward) => rewards.Add(reward);

    public void DisplayAllRewards()
    {
        // The sort is stable, so rewards of equal priority keep the order in which they were
        // added. Rows are spawned anew on each call, so call this once, after the last AddReward.
        rewards = [.. rewards.OrderByDescending(reward => reward.Priority)];
        foreach (Reward reward in rewards)
            Services.Require<GameFactory>().SpawnUnder(rewardTemplate, additionalRewardParent).Display(reward);
        doubleRewardText.Visible = false;
        // Sum adds the uint amounts as long, hence the cast; without rewards the total is 0.
        SetTotalReward((uint)rewards.Sum(reward => reward.Amount));
    }

    public void SetTotalReward(uint total) => totalRewardText.Text = oldRewardText.Text = $"{total}";

    /// <summary>
    /// Coins and labels change only inside the callback, so nothing is paid by merely asking for
    /// the video.
    /// </summary>
    public void WatchAdDoubleReward() => AdsManager.ShowRewardedVideo(() =>
    {
        Services.Require<WalletService>().AddCoins(AdReward);
        (totalRewardText.Visible, doubleRewardText.Visible, doubleRewardText.Text) = (false, true, $"{2 * AdReward}");
    });

    public void SetPlayerCoinsBeforeReward(int coins) => animatedCoins.SetInitCoins(coins);

    public void PlayCoinsAnimation() => animatedCoins.PlayCoinsFallAnimation(AdReward);

    public void SetRaceWinnerNick(string nickname) => oneWinnerNickname.Text = nickname;

    public void SetWinnerPresence(bool present) => (presenceWinnerObject.Active, noWinnerObject.Active) = (present, !present);

    /// <summary>
    /// Paired with OnDisable, so that enabling the view again does not play the animation twice.
    /// </summary>
    protected override void OnEnable() => OnShowed += PlayCoinsAnimation;

    protected override void OnDisable() => OnShowed -= PlayCoinsAnimation;
}
