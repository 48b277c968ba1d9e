namespace Quarlton.UI;

/// <summary>The toast: one short text at a time, which slides in, stays and slides out.</summary>
public sealed class NotificationView : Component
{
    public Label? notifyText;
    public Vector2 showedAnchoredPos, hidedAnchoredPos;
    public float secondsForShow = 0.3f, secondsStay = 2, secondsForHide = 0.2f;
    public Ease animationEase = Ease.OutBack;

    /// <summary>Messages arrive in English; those found here are shown in the selected language.</summary>
    public Func<string, Phrase?>? translate;

    public bool IsShowing { get; private set; }

    private Widget rect => Object.Get<Widget>();

    /// <summary>A message that comes while another shows is dropped.</summary>
    public void Notify(string message)
    {
        if (IsShowing || !notifyText.Exists())
            return;

        notifyText.Phrase = translate?.Invoke(message) ?? Phrase.Same(message);
        StartRoutine(Slide());
    }

    protected override void OnEnable() => (rect.Position, IsShowing) = (hidedAnchoredPos, false);

    private IEnumerator<Wait> Slide()
    {
        IsShowing = true;
        rect.MoveTo(showedAnchoredPos, secondsForShow, animationEase);
        yield return Wait.Seconds(secondsForShow + secondsStay);
        rect.MoveTo(hidedAnchoredPos, secondsForHide, animationEase).Then(() => IsShowing = false);
    }
}
