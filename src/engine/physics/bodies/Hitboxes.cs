namespace Quarlton.Engine.Physics;

/// <summary>
/// Kinematic bodies that are there only to be struck. They stay out of the world, unseen by casts too, until a body on one of the
/// striking layers comes near: following every limb of a crowd costs more than the rest of a step. One that goes limp is let in.
/// </summary>
public sealed class Hitboxes : Component
{
    // More than a striking body moves between two looks.
    private const float Lead = 1;
    private const float LingerSeconds = 0.3f;

    public required Body[] Bodies;
    public required LayerSet StruckBy;

    /// <summary>The ball that the bodies stay within, in the object's space.</summary>
    public required (Vector3 Centre, float Radius) Bounds;

    private float neededUntil = float.MinValue;
    private bool shelved;

    internal void Watch(List<Body> strikers)
    {
        foreach (Body striker in strikers)
        {
            Vector3 centre = RigidPose.Of(striker.Transform).Apply(striker.CentreOfMass);
            float gap = Vector3.Distance(centre, Transform.PointToWorld(Bounds.Centre));
            if (gap < Bounds.Radius + striker.Reach + Lead && StruckBy.Contains(striker.Object.Layer))
                neededUntil = Clock.Time + LingerSeconds;
        }

        Shelve(Clock.Time > neededUntil);
    }

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable()
    {
        PhysicsSystem.Current.Remove(this);
        Shelve(false);
    }

    private void Shelve(bool value)
    {
        if (shelved == value)
            return;

        shelved = value;
        foreach (Body body in Bodies)
            body.Shelve(value);
    }
}
