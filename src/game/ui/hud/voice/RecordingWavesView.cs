/*
 * Runs an endless routine that restarts the circles one after another, each growing while it fades
 * out. StopAnimation ends the routine and also hides circles that are still spreading.
 */
namespace Quarlton.UI;

/// <summary>Rings that spread from the microphone button while it is on.</summary>
public sealed class RecordingWavesView : Component
{
    public required Widget[] circlesToAnimate;
    public float oneCircleDuration = 1.2f, betweenCirclesDelay = 0.4f, initAlpha = 0.8f, finalScale = 1.7f;
    public Ease animationEase = Ease.OutQuad;

    private Routine? animation;

    public void PlayAnimation()
    {
        animation?.Stop();
        animation = StartRoutine(Spread());
    }

    public void StopAnimation()
    {
        animation?.Stop();
        foreach (Widget circle in circlesToAnimate)
            Reset(circle, alpha: 0);
    }

    private static void Reset(Widget circle, float alpha)
    {
        // A tween still running would overwrite the alpha and scale set next.
        circle.StopTweens();
        (circle.Alpha, circle.Scale) = (alpha, Vector2.One);
    }

    private IEnumerator<Wait> Spread()
    {
        for (int i = 0; ; i = (i + 1) % circlesToAnimate.Length)
        {
            Widget circle = circlesToAnimate[i];
            Reset(circle, initAlpha);
            circle.FadeTo(0, oneCircleDuration, animationEase);
            circle.ScaleTo(finalScale, oneCircleDuration, animationEase);
            // With the defaults a circle starts every 0.4 s and spreads for 1.2 s, so three are in
            // motion at once.
            yield return Wait.Seconds(betweenCirclesDelay);
        }
    }
}
