namespace Quarlton.UI;

/// <summary>A row's button that spins for a moment when used and then goes away, until its row is drawn again.</summary>
public static class OneShotButton
{
    private static readonly TimeSpan ReportTime = TimeSpan.FromMilliseconds(1000);

    /// <summary>Shows the button afresh, or hides it.</summary>
    public static void Offer(this LoadingIndicatorButton button, bool offer)
    {
        button.SetLoading(false);
        button.Object.Active = offer;
    }

    public static async Task SpinAndHide(this LoadingIndicatorButton button, TimeSpan time)
    {
        button.SetLoading(true);
        await button.WhileAlive(Task.Delay(time, Clock.Calendar));
        button.Offer(false);
    }

    /// <summary>Only thanks the player: no report is sent anywhere.</summary>
    public static async Task Report(this LoadingIndicatorButton button)
    {
        await button.SpinAndHide(ReportTime);
        MenuView.current?.notificationView.OrNull()?.Notify(Constants.NotifyText.ReportSucces);
    }
}
