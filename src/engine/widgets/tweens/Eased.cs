using UIPopups.EasingFunctions;

namespace Quarlton.Engine.Widgets;

/// <summary>The frames of an eased change of anything, not only of a widget: progress from 0 to 1, ending on exactly 1.</summary>
public static class Eased
{
    /// <param name="apply">Called each frame with the eased progress, and once more at the end with 1.</param>
    public static IEnumerable<Wait> Over(float seconds, Ease ease, Action<float> apply, bool realTime = false)
    {
        Func<float, float> curve = Easing.GetEaseFunction(ease);
        for (float elapsed = 0; elapsed < seconds; elapsed += realTime ? Clock.RealDeltaTime : Clock.DeltaTime)
        {
            apply(curve(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1);
    }
}
