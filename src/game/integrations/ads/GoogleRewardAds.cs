namespace Quarlton.Integrations;

/// <summary>The ad that a player chooses to watch. The reward is paid when it closes, earned or not.</summary>
public sealed class GoogleRewardAds() : ReloadingAd(AdFormat.Rewarded, "Rewarded ad")
{
    private Action? rewardAction;

    public void ShowRewardedAd(Action reward)
    {
        if (!CanBeShown)
            return;

        rewardAction = reward;
        ShowLoaded();
    }

    protected override void OnClosed()
    {
        Action? reward = rewardAction;
        rewardAction = null;
        reward?.Invoke();
        Log.Info("Rewarded ad full screen content closed.");
    }

    protected override void OnFailedToOpen() => rewardAction = null;
}
