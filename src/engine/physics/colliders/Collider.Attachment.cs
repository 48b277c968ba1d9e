/*
 * Builds, moves and removes the ColliderShape that stands for a collider in the simulation.
 * Changes go through NoteChange, which hands the collider to PhysicsSystem; Reattach then keeps
 * the shape if it still fits, or detaches it and builds another. A shape with a Body joins that
 * body, while scenery gets a static RigidBody of its own. FollowTransform moves a shape without
 * rebuilding it, using seenRevision to skip transforms that have not changed.
 */
using Jitter2.Dynamics;

namespace Quarlton.Engine.Physics;

// Keeping the collider's shape on the right simulated body, in the right place.
public sealed partial class Collider
{
    // Resting solids sink in by a centimetre, which would swallow a thinner blade.
    private const float SmallestSize = 0.04f;

    private bool isNoted;
    private int seenRevision;

    /// <summary>Null while the collider is not in the world.</summary>
    internal ColliderShape? Shape { get; private set; }

    private RigidPose WorldPose => new(Transform.PointToWorld(Centre), Transform.Rotation * Tilt);

    internal void NoteChange()
    {
        // Several changes before the next Reattach, such as a chained Tilted and AsTrigger, are
        // noted once.
        if (isNoted || !IsCreated)
            return;

        isNoted = true;
        PhysicsSystem.Current.Note(this);
    }

    internal void Reattach()
    {
        isNoted = false;
        Body? body = IsRunning ? Body : null;
        Vector3 size = Vector3.Max(Size * TiltedScale(), new Vector3(SmallestSize));
        if (IsRunning && Shape is { } kept && kept.Body == body && kept.IsTrigger == IsTrigger && Vector3.Distance(kept.Size, size) < 1e-3f)
        {
            // Gets past the revision check in FollowTransform, since a new Tilt can alter the pose
            // while the transform stays as it was.
            seenRevision = 0;
            FollowTransform();
            return;
        }

        Detach();
        if (!IsRunning)
            return;

        PhysicsSystem physics = PhysicsSystem.Current;
        Shape = new ColliderShape(this, body, makeSolid(size), size);
        seenRevision = Transform.Revision;
        // Has to come before the shape joins a body, because ContactQueue looks up both shapes of
        // a new contact by their ids.
        physics.Contacts.Enrol(Shape);
        if (IsTrigger)
            physics.Triggers.Add(Shape);
        if (body is not null)
        {
            // The pose is relative to the body's object: unrotated, a body at x = 10 and a
            // collider at 12 give 2.
            body.Attach(Shape, RigidPose.Of(body.Transform).Inverse * WorldPose);
            return;
        }

        RigidBody anchor = physics.World.CreateRigidBody();
        anchor.MotionType = MotionType.Static;
        (anchor.Position, anchor.Orientation) = (WorldPose.Position, WorldPose.Rotation);
        Shape.Join(anchor);
        physics.Scenery.Add(this);
        physics.SceneryRevision++;
    }

    internal void Detach()
    {
        if (Shape is not { } shape)
            return;

        PhysicsSystem physics = PhysicsSystem.Current;
        Shape = null;
        physics.Contacts.Dismiss(shape);
        // Needs the shape still on its RigidBody, without which it would return at once and leave
        // whatever rests here asleep.
        shape.ForgetContacts();
        if (shape.Body is { } body)
        {
            body.Detach(shape);
            return;
        }

        physics.World.Remove(shape.RigidBody!);
        physics.Scenery.Remove(this);
        physics.SceneryRevision++;
    }

    /// <summary>Moves scenery, or a part within its body, to where the game has put its object.</summary>
    internal void FollowTransform()
    {
        if (Shape is not { } shape || seenRevision == Transform.Revision)
            return;

        seenRevision = Transform.Revision;
        RigidPose wanted = shape.Body is { } body ? RigidPose.Of(body.Transform).Inverse * WorldPose : WorldPose;
        RigidPose present = shape.Body is null ? shape.WorldPose : shape.PoseInObject;
        // A part that moved together with its body has the same relative pose as before, so it
        // ends here.
        if (wanted.IsAt(present) && wanted.IsTurnedLike(present))
            return;

        if (shape.Body is not null)
        {
            shape.Place(wanted, shape.Body.CentreOfMass);
            return;
        }

        (shape.RigidBody!.Position, shape.RigidBody.Orientation) = (wanted.Position, wanted.Rotation);
        // Makes each NearbyScenery search again, as its list may lack a collider that has moved
        // into its region.
        PhysicsSystem.Current.SceneryRevision++;
    }

    protected override void OnEnable() => NoteChange();

    protected override void OnDisable() => NoteChange();

    protected override void OnParentChanged() => NoteChange();

    protected override void OnLayerChanged()
    {
        // Join puts the shape on again only if the new layer changes its pairing.
        if (Shape is { Body: null })
            Shape.Join(Shape.RigidBody!);
        Shape?.Body?.RefreshShapes();
        Shape?.Body?.Probe?.Forget();
    }

    /// <summary>
    /// Measures the object's scale along the solid's own tilted axes: with a tilt of 90 degrees
    /// about Z and a scale of (1, 3, 1), the solid's X lies along the object's Y, giving (3, 1, 1).
    /// </summary>
    private Vector3 TiltedScale() => new(
        (Tilt.Apply(Vector3.UnitX) * Transform.Scale).Length(),
        (Tilt.Apply(Vector3.UnitY) * Transform.Scale).Length(),
        (Tilt.Apply(Vector3.UnitZ) * Transform.Scale).Length());
}
