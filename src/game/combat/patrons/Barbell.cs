namespace Quarlton.Combat;

/// <summary>Keeps a barbell in the fists of a patron on a bench, and racks it when the patron has other things to do.</summary>
public sealed class Barbell : Component
{
    private const float RackingSpeed = 2.5f;

    public Enemy lifter = null!;
    public Transform leftFist = null!, rightFist = null!;

    private Vector3 racked;

    protected override void OnCreate() => racked = Transform.Position;

    protected override void OnLateUpdate()
    {
        bool isLifted = lifter.Exists() && !lifter.isDead && !EntityManager.EveryoneIsAngry;
        Transform.Position = isLifted
            ? (leftFist.Position + rightFist.Position) / 2
            : Maths.Approach(Transform.Position, racked, RackingSpeed * Clock.DeltaTime);
    }
}
