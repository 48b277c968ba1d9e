/*
 * Hides both pictures on enabling, then runs one routine that polls for the fight, shows them,
 * waits and lowers their shared opacity to zero. The objects stay active afterwards, only
 * transparent.
 */
namespace Quarlton.Combat;

/// <summary>Shows two pictures when the fight starts, and fades them out after a while.</summary>
public sealed class FadeOutCanvas : Component
{
    public required Picture image1, image2;
    public float waitTime = 10, fadeSpeed = 0.3f;
    public Color colour = Color.White;

    protected override void OnEnable() => image1.Object.Active = image2.Object.Active = false;

    protected override void OnStart() => StartRoutine(ShowAndFade());

    private IEnumerator<Wait> ShowAndFade()
    {
        while (!EntityManager.EveryoneIsAngry)
            yield return Wait.Frame;

        image1.Object.Active = image2.Object.Active = true;
        yield return Wait.Seconds(waitTime);
        for (float opacity = 1; opacity > 0;)
        {
            // The clamp lands on exactly 0, which ends the loop; at 0.3 a second that takes about
            // 3.3 seconds of real time.
            opacity = Maths.Clamp01(opacity - Clock.RealDeltaTime * fadeSpeed);
            image1.Color = image2.Color = colour = colour.WithAlpha(opacity);
            yield return Wait.Frame;
        }
    }
}
