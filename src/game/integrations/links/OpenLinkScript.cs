namespace Quarlton.Integrations;

/// <summary>Opens an address for a button.</summary>
public sealed class OpenLinkScript : Component
{
    public required string link;

    public void OpenUrl() => Host.Current.Device.OpenAddress(link);
}
