/*
 * Moves a hole over a target widget and keeps it pulsing there. FitTo stops both routines and
 * starts Glide, which starts Pulse once it arrives, so the two do not compete for Scale. The
 * target is measured once as the glide begins; if it moves later, FitTo must be called again.
 */
namespace Quarlton.UI;

/// <summary>The two ends of an animated value.</summary>
public readonly record struct StartEndParams<T>(T StartParam, T EndParam);

/// <summary>A hole in an overlay that glides onto a widget and then pulses around it.</summary>
public sealed class CustomUnmask : Unmask
{
    public Vector2 s_Center = Anchor.Centre;
    public float multiTargetScale = 1.1f;
    public float transitionDuration = 0.3f;
    public Ease transitionEase = Ease.OutQuad;
    public float scaleIdleMultiTarget = 1.05f, scaleIdleDuration = 0.4f, scaleDelayIdleDuration = 0.5f;
    public Ease scaleIdleEase = Ease.InOutQuad;

    private Routine? transitionAnim, idleScaleAnim;

    public void FitTo(Widget target, float scaleMulti = 0)
    {
        AnchorMin = AnchorMax = s_Center;
        idleScaleAnim?.Stop();
        transitionAnim?.Stop();
        // A scaleMulti of zero or less selects multiTargetScale.
        transitionAnim = StartRoutine(Glide(target, scaleMulti > 0 ? scaleMulti : multiTargetScale));
    }

    private static Vector2 At(StartEndParams<Vector2> ends, float progress) => Vector2.Lerp(ends.StartParam, ends.EndParam, progress);

    private IEnumerator<Wait> Glide(Widget target, float scaleMulti)
    {
        RebuildLayout();
        Widget parent = Parent!;
        // Turns the target's centre into an offset from the anchor: with an anchor of 0.5 in a
        // parent 800 wide, an x of 500 becomes 100.
        Vector2 centre = parent.FromScreen(target.ScreenRect.Centre) - parent.ActualSize * s_Center;
        // The parent's own screen scale is divided out because the hole inherits it: a target
        // drawn at 3 in a parent drawn at 1.5 needs 2.
        Vector2 targetScale = target.ScreenRect.Size / target.ActualSize / (parent.ScreenRect.Size / parent.ActualSize);
        // Starts from the present values, so a glide that interrupts another continues without a
        // jump.
        StartEndParams<Vector2> position = new(Position, centre), size = new(Size, target.ActualSize);
        StartEndParams<Vector2> scale = new(Scale, targetScale * scaleMulti);
        foreach (Wait frame in Eased.Over(transitionDuration, transitionEase,
            progress => (Position, Size, Scale) = (At(position, progress), At(size, progress), At(scale, progress))))
            yield return frame;

        idleScaleAnim = StartRoutine(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        // The resting scale is taken once, after the glide, so repeated pulses do not add up: 1.1
        // swells to 1.155 and returns.
        Vector2 rest = Scale, swollen = rest * scaleIdleMultiTarget;
        StartEndParams<Vector2>[] legs = [new(rest, swollen), new(swollen, rest)];
        while (true)
        {
            foreach (StartEndParams<Vector2> leg in legs)
            {
                foreach (Wait frame in Eased.Over(scaleIdleDuration, scaleIdleEase, progress => Scale = At(leg, progress)))
                    yield return frame;
            }

            Scale = rest;
            yield return Wait.Seconds(scaleDelayIdleDuration);
        }
    }
}
