/*
 * Runs the phone's two kinds of text as routines that share the buzz. Ordinary messages form a row
 * in which currentMessage marks the one on show, and NextMessage moves it on by one after a short
 * delay. The sniper text has its own object and a timer field, through which it can be cut short.
 */
namespace Quarlton.Combat;

/// <summary>A phone in the scene that buzzes and shows one text message after another.</summary>
public sealed class Phone : Component
{
    private const float MessageDelay = 0.2f, SniperTextSeconds = 5, WonMessageSeconds = 5;

    public required SoundClip vibrateClip;
    public required SceneObject phoneRenderer, sniperMessage;
    public SceneObject[] messages = [];
    public int numMessages, currentMessage;
    public float sniperTextTimer;

    public static Phone? Instance { get => field.OrNull(); private set; }

    private bool HasNextMessage => currentMessage + 1 < numMessages;

    public static void DoWonMessages() { }

    public void ShowPhone() => phoneRenderer.Active = true;

    public void HidePhone() => phoneRenderer.Active = false;

    public void NextMessage()
    {
        if (HasNextMessage)
            StartRoutine(Advance());
    }

    public void ShowSniperTxt() => StartRoutine(ShowSniperMessage());

    public void HideSniperTxt()
    {
        // Pushing the timer to its limit makes a waiting ShowSniperMessage leave its loop at the
        // next check.
        sniperTextTimer = SniperTextSeconds;
        sniperMessage.Active = false;
    }

    /// <summary>
    /// Only hands back the routine: the first buzz waits until the caller runs it.
    /// </summary>
    public IEnumerator<Wait> WonMessages()
    {
        Vibrate();
        yield return Wait.Seconds(WonMessageSeconds);
        Vibrate();
    }

    protected override void OnEnable()
    {
        Instance = this;
        // Replaces any count set beforehand, so that HasNextMessage keeps the index inside the
        // array; an empty one never advances.
        numMessages = messages.Length;
    }

    private IEnumerator<Wait> Advance()
    {
        Vibrate();
        yield return Wait.Seconds(MessageDelay);

        // Two calls in quick succession may both have seen the same last message ahead.
        if (!HasNextMessage)
            yield break;

        // The index moves between the two lines: from 0, message 0 is hidden and message 1 shown.
        messages[currentMessage++].Active = false;
        messages[currentMessage].Active = true;
    }

    private IEnumerator<Wait> ShowSniperMessage()
    {
        sniperMessage.Active = true;
        Vibrate();
        for (sniperTextTimer = 0; sniperTextTimer < SniperTextSeconds; sniperTextTimer += Clock.DeltaTime)
            yield return Wait.Frame;
        sniperMessage.Active = false;
    }

    private void Vibrate() => QevSoundManager.PlayOneShot(vibrateClip, Transform.Position);
}
