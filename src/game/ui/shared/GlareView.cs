/*
 * Runs the inherited Loop, which drives SetGlare with a share that is blended between the two
 * opacities.
 */
namespace Quarlton.UI;

/// <summary>Blinks a widget between two opacities.</summary>
public sealed class GlareView : LoopingView
{
    public required Widget glareObject;
    public Vector2 minMaxAlpha = new(0, 1);
    public bool startOnEnable = true;
    public float animationDuration = 1;

    private Routine? blinkRoutine;

    public void StartBlink()
    {
        StopBlink();
        // On an inactive object the call only resets the opacity.
        if (Object.IsActiveInScene)
            blinkRoutine = StartRoutine(Loop(animationDuration, andBack: true, SetGlare));
    }

    public void StopBlink()
    {
        blinkRoutine?.Stop();
        SetGlare(0);
    }

    protected override void OnEnable()
    {
        // Runs even when startOnEnable is false, so the widget appears at minMaxAlpha.X.
        StopBlink();
        if (startOnEnable)
            StartBlink();
    }

    private void SetGlare(float share) => glareObject.Alpha = Maths.Blend(minMaxAlpha.X, minMaxAlpha.Y, share);
}
