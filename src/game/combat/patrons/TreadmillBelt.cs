namespace Quarlton.Combat;

/// <summary>Slides a row of slats backwards by one slat and starts over, which looks like an endless belt.</summary>
public sealed class TreadmillBelt : Component
{
    public const float SlatSpacing = 0.3f;

    private const float Speed = 1.8f;

    private float travelled;

    protected override void OnUpdate()
    {
        travelled = (travelled + Speed * Clock.DeltaTime) % SlatSpacing;
        Transform.LocalPosition = -Vector3.UnitZ * travelled;
    }
}
