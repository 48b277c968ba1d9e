namespace Quarlton.Combat;

/// <summary>Turns its object about its own forward axis, in degrees a second.</summary>
public sealed class ObjectSpinner : Component
{
    public float SpinSpeed = 50;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Turn.Around(Vector3.UnitZ, Clock.DeltaTime * SpinSpeed));
}
