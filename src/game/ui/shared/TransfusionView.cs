namespace Quarlton.UI;

/// <summary>Sweeps a widget, usually a shine, across its parent again and again.</summary>
public sealed class TransfusionView : LoopingView
{
    public required Widget transfusionObject;
    public Vector2 minMaxAnchoredX;
    public float movingDuration = 1;

    protected override void OnEnable()
    {
        StopAllRoutines();
        SetSweep(0);
        StartRoutine(Loop(movingDuration, andBack: false, SetSweep));
    }

    private void SetSweep(float share) =>
        transfusionObject.Position = new Vector2(Maths.Blend(minMaxAnchoredX.X, minMaxAnchoredX.Y, share), 0);
}
