namespace Quarlton.Combat;

/// <summary>A first-person arm or leg: wherever its hand or foot goes, it points back at the joint that it hangs from.</summary>
public sealed class Limb : Component
{
    public required Transform joint;

    protected override void OnLateUpdate() => Transform.Rotation = Turn.Look(joint.Position - Transform.Position, joint.Up);
}
