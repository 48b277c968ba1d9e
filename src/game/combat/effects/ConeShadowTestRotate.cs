namespace Quarlton.Combat;

/// <summary>Turns its object about its own vertical axis, in degrees a second.</summary>
public sealed class ConeShadowTestRotate : Component
{
    public float rotationSpeed = 1;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Turn.Yaw(Clock.DeltaTime * rotationSpeed));
}
