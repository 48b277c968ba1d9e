namespace Quarlton.Combat;

/// <summary>Rocks the view when a blow lands. It only rolls and zooms, so the crosshair stays on what it was on.</summary>
public sealed class ViewJolt : Component
{
    private const float Seconds = 0.4f, Swings = 1.5f;

    // In degrees, before the dying away takes its share.
    private const float DealtRoll = 2, DealtZoom = -3.5f, TakenRoll = 8, TakenZoom = 6, BlockedZoom = 3;

    public required Camera camera;
    public required float fieldOfView;

    private float roll, zoom, progress = 1;

    public void BlowDealt() => Rock(roll > 0 ? -DealtRoll : DealtRoll, DealtZoom);

    public void BlowTaken(Vector3 from) => Rock(MathF.CopySign(TakenRoll, Vector3.Dot(from, Transform.Right)), TakenZoom);

    public void BlowBlocked() => Rock(0, BlockedZoom);

    protected override void OnUpdate()
    {
        if (progress >= 1)
            return;

        progress = MathF.Min(1, progress + Clock.DeltaTime / Seconds);
        float swing = float.SinPi(2 * Swings * progress) * MathF.Pow(1 - progress, 3);
        Transform.LocalRotation = Turn.Euler(0, 0, roll * swing);
        camera.FieldOfView = fieldOfView + zoom * swing;
    }

    private void Rock(float rollDegrees, float zoomDegrees) => (roll, zoom, progress) = (rollDegrees, zoomDegrees, 0);
}
