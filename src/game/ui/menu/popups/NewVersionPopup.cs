namespace Quarlton.UI;

/// <summary>Says that a newer version exists. When the update is required, the popup only leads to the store.</summary>
public sealed class NewVersionPopup : FadePopupUI
{
    public required SceneObject closeButton;

    /// <summary>The explanations of an optional and of a required update.</summary>
    public required SceneObject optionalText, requiredText;

    public void SetVersionUpdateType(VersionUpdateType type)
    {
        requiredText.Active = type == VersionUpdateType.NEED_UPDATE;
        closeButton.Active = optionalText.Active = !requiredText.Active;
    }

    public void GoToStore() => Host.Current.Device.OpenAddress("market://details?id=" + AppInfo.Identifier);
}
