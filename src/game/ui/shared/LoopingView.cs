namespace Quarlton.UI;

/// <summary>An effect that plays a pass, rests and plays it again, in game time.</summary>
public abstract class LoopingView : Component
{
    public float initDelay = 1, secondsDelay = 1;

    /// <summary>Each pass runs the progress from 0 to 1, and with <paramref name="andBack"/> down to 0 again, in the time given.</summary>
    protected IEnumerator<Wait> Loop(float seconds, bool andBack, Action<float> apply)
    {
        float legSeconds = andBack ? seconds / 2 : seconds;
        for (float delay = initDelay; ; delay = secondsDelay)
        {
            yield return Wait.Seconds(delay);
            for (int leg = 0; leg < (andBack ? 2 : 1); leg++)
            {
                for (float elapsed = 0; elapsed < legSeconds;)
                {
                    elapsed += Clock.DeltaTime;
                    float progress = Maths.Clamp01(elapsed / legSeconds);
                    apply(leg == 0 ? progress : 1 - progress);
                    yield return Wait.Frame;
                }
            }
        }
    }
}
