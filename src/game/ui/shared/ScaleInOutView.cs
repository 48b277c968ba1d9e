/*
 * Drives the scale of its widgets from the inherited loop: at the default duration, half a second
 * out and half back.
 */
namespace Quarlton.UI;

/// <summary>Pulses widgets between two scales.</summary>
public sealed class ScaleInOutView : LoopingView
{
    public required Widget[] scaleObjects;
    public Vector2 minMaxScale = new(1, 1.1f);
    public float animationDuration = 1;

    protected override void OnEnable()
    {
        // Enabling again would otherwise add a second loop over the first.
        StopAllRoutines();
        SetPulse(0);
        StartRoutine(Loop(animationDuration, andBack: true, SetPulse));
    }

    private void SetPulse(float share)
    {
        foreach (Widget widget in scaleObjects)
            widget.Scale = new Vector2(Maths.Blend(minMaxScale.X, minMaxScale.Y, share));
    }
}
