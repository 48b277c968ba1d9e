/*
 * Plans a single reminder under a fixed id and prepares the channel it is shown in. Constructing
 * the service cancels the reminder left from before and starts a routine that registers the
 * channel.
 */
namespace Quarlton.Core;

public interface IPushNotificationService : IService
{
    void PlanNotification(NotificationPrefs texts, TimeSpan interval);
}

/// <summary>Keeps the one reminder to come back planned.</summary>
public sealed class AndroidNotificationService : IPushNotificationService
{
    public const string ChannelGroupId = "Main", ChannelId = "main_channel";
    public const int NotificationId = 52;

    private readonly Notifications notifications = new(Host.Current.DataDir);

    public AndroidNotificationService(IRoutineRunner routineRunner)
    {
        notifications.Cancel(NotificationId);
        routineRunner.StartRoutine(RegisterChannel());
    }

    /// <summary>
    /// The interval counts from the moment of the call.
    /// </summary>
    public void PlanNotification(NotificationPrefs texts, TimeSpan interval) =>
        notifications.Plan(new Notification(NotificationId, ChannelId, texts.Title, texts.Message, Clock.Now + interval,
            ShowInForeground: true));

    private IEnumerator<Wait> RegisterChannel()
    {
        Task<bool> permission = Host.Current.Device.RequestPermission(Notifications.Permission);
        // Checks once a frame instead of blocking the main thread on the player's answer. The
        // answer itself is not read: the channel is registered after a refusal too.
        while (!permission.IsCompleted)
            yield return Wait.Frame;

        var group = new NotificationGroup(ChannelGroupId, "Main notifications");
        notifications.Register(new NotificationChannel(ChannelId, "Main Channel", "Generic notifications", group, Importance: 3));
    }
}
