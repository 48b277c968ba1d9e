using Quarlton.Protocol;

namespace Quarlton.Core;

/// <summary>The player's name, settings and counters. The fields' names and order are the save file's.</summary>
public sealed class PlayerData : IData
{
    // The file time of the largest date, so that a first start never counts as a long absence.
    private const long NeverEntered = 2650467743999999999;

    public string Nickname = "";

    /// <summary>The nickname was stored without its toxicity check.</summary>
    public bool NicknameDirty = true;

    // The settings' sliders go from 0 to 1.
    [Range(0, 1)] public float LookSensivity = 1;
    [Range(0, 1)] public float SoundVolume = 0.8f;
    public float MicrophoneSensivity = 2.5f;
    [Range(0, 1)] public float VoiceChatVolume = 1;
    public int ChoosedLanguage = 2;
    public long LastEnterTimeUtc = NeverEntered;
    public byte[] visitedSocialMedia = [];
    public bool AcceptedTermsForSocial;

    /// <summary>This install's key at the backend.</summary>
    public string UID = "";

    public bool isRateUsUsed;
    public int PlayEnteredTimes;

    /// <summary>No nickname, or one that would leave every name tag empty.</summary>
    public bool IsNicknameEmpty => PlayerText.ShowsNothing(Nickname);

    public void SetLastEnterTime(DateTime date) => LastEnterTimeUtc = date.ToUniversalTime().ToFileTimeUtc();

    public DateTime GetLastEnterTime() => DateTime.FromFileTimeUtc(Math.Clamp(LastEnterTimeUtc, 0, NeverEntered)).ToLocalTime();
}
