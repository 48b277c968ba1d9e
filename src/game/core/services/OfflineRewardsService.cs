namespace Quarlton.Core;

/// <summary>Decides at each start whether the player was away long enough for a reward, and plans the next reminder.</summary>
public sealed class OfflineRewardsService : IService
{
    public const int OfflineHoursToReward = 72;

    public OfflineRewardsService(IPushNotificationService notificationService, PlayerData playerData)
    {
        NotificationService = notificationService;
        PlayerData = playerData;
        UpdateState();
    }

    /// <summary>Cleared by the popup that pays.</summary>
    public bool CanReward { get; set; }

    private IPushNotificationService NotificationService { get; }
    private PlayerData PlayerData { get; }

    private void UpdateState()
    {
        double hours = (Clock.Now - PlayerData.GetLastEnterTime()).TotalHours;
        CanReward = hours >= OfflineHoursToReward;
        Log.Info($"Was in offline: {hours} hr!");
        PlayerData.SetLastEnterTime(Clock.Now);
        Game.Instance.SavePlayerData();
        NotificationService.PlanNotification(Constants.PushNotification.GetRandomPrefs(), TimeSpan.FromHours(OfflineHoursToReward));
    }
}
