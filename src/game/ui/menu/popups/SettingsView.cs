/*
 * Show(true) copies the saved settings into the inputs, and Show(false) copies the inputs back to
 * PlayerData and saves. In between, UpdatePercents and SetLocaleDropdown apply changes without
 * touching PlayerData, which keeps the old values until Store.
 */
namespace Quarlton.UI;

/// <summary>The settings popup. Volumes and language take effect at once; everything is saved when it closes.</summary>
public sealed class SettingsView : FadePopupUI
{
    public required Slider soundInput, sensivityInput, voiceChatInput;
    public required Label soundPercentText, sensivityPercentText, voiceChatPercentText;
    public required Dropdown languageDropdown;

    private static AudioService audioService => Services.Require<AudioService>();
    private static PlayerData PlayerData => Game.Instance.PlayerData;

    /// <summary>
    /// The initial hide in OnCreate goes through ShowInstant, not through here, so it does not
    /// store inputs that were never loaded.
    /// </summary>
    public override void Show(bool show)
    {
        base.Show(show);
        if (show)
            Load();
        else
            Store();
    }

    public void UpdatePercents()
    {
        soundPercentText.Text = Percent(soundInput);
        sensivityPercentText.Text = Percent(sensivityInput);
        voiceChatPercentText.Text = Percent(voiceChatInput);
        audioService.SetMusicSoundsVolume(soundInput.Value);
        audioService.SetVoiceChatVolume(voiceChatInput.Value);
    }

    public void SetLocaleDropdown() => SetLocale(languageDropdown.Value);

    public void SetLocale(int index) => Locales.Select(index);

    public void OpenPrivacyPolicy() => OpenPage("/privacy.html");

    public void OpenTermsOfUse() => OpenPage("/terms.html");

    /// <summary>
    /// The trailing slash is trimmed because the path must bring its own; otherwise the address
    /// would hold two in a row.
    /// </summary>
    public static string PageAddress(string path) => GameSettings.Address("SiteUrl").TrimEnd('/') + path;

    /// <summary>
    /// Rounds to a whole percent, so 0.456 reads "46%".
    /// </summary>
    private static string Percent(Slider slider) => $"{slider.Value * 100:0}%";

    private static void OpenPage(string path) => Host.Current.Device.OpenAddress(PageAddress(path));

    private void Load()
    {
        soundInput.SetSilently(PlayerData.SoundVolume);
        sensivityInput.SetSilently(PlayerData.LookSensivity);
        voiceChatInput.SetSilently(PlayerData.VoiceChatVolume);
        languageDropdown.SetSilently(PlayerData.ChoosedLanguage);
        // Comes after all the sliders are set, because it sends their values to the audio service
        // as well as to the labels.
        UpdatePercents();
    }

    private void Store()
    {
        PlayerData.SoundVolume = soundInput.Value;
        PlayerData.LookSensivity = sensivityInput.Value;
        PlayerData.VoiceChatVolume = voiceChatInput.Value;
        PlayerData.ChoosedLanguage = languageDropdown.Value;
        // Reads the volumes from PlayerData, so it must follow the assignments above.
        audioService.ApplySavedVolumes(PlayerData);
        Game.Instance.SavePlayerData();
    }
}
