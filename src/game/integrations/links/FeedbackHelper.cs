/*
 * Hands market and mailto addresses to the device to open, with a request to write feedback taking
 * the same path as one to rate.
 */
namespace Quarlton.Integrations;

/// <summary>Opens the game's store page and the feedback e-mail.</summary>
public sealed class FeedbackHelper : Component
{
    public string mailReceiverAndroid = IntegrationSettings.FeedbackMail;
    public string mailSubject = "Quarlton Feedback.";

    public void TryWriteFeedback() => TryRateUs();

    public void TryRateUs() => Host.Current.Device.OpenAddress("market://details?id=" + AppInfo.Identifier);

    /// <summary>
    /// Spaces are escaped for the address, so the default subject becomes Quarlton%20Feedback.
    /// </summary>
    public void TryContactWithMail() =>
        Host.Current.Device.OpenAddress($"mailto:{mailReceiverAndroid}?subject={mailSubject.Replace(" ", "%20")}");
}
