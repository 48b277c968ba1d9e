namespace Quarlton.UI;

/// <summary>Acts on the last of a burst of changes, such as keystrokes, once they have paused.</summary>
public sealed class Debounce(float seconds)
{
    private Routine? pending;

    public void Restart(Component owner, Action action)
    {
        pending?.Stop();
        pending = owner.StartRoutine(After(action));
    }

    private IEnumerator<Wait> After(Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
