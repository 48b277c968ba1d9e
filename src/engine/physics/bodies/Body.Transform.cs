namespace Quarlton.Engine.Physics;

// Writing the simulated pose to the transform, and taking over what the game writes there.
public sealed partial class Body
{
    // The object's pose after the last two steps, and as the transform last had it.
    private RigidPose previous, latest, shown;
    private int seenRevision;
    private bool isSettled;

    /// <summary>Takes over whatever the game has written to the transform of a body that is not kinematic.</summary>
    internal void NoticePlacement()
    {
        if (IsKinematic || Handle is null)
            return;

        bool written = seenRevision != Transform.Revision;
        seenRevision = Transform.Revision;
        if (written && !UseGravity)
            placedFrame = Clock.FrameNumber;
        if (!UseGravity && (Probe is not null) != WasJustPlaced())
            RefreshMotion();
        if (written && IsLoose)
            AdoptTransform();
    }

    /// <summary>Brings the drawn pose up to the last step, so that whatever a listener leaves at an impact is left at the impact.</summary>
    internal void ShowLatest()
    {
        NoticePlacement();
        ShowTree(Object);

        static void ShowTree(SceneObject node)
        {
            node.Find<Body>()?.Show(1);
            foreach (SceneObject child in node.ChildList)
                ShowTree(child);
        }
    }

    /// <summary>Writes the pose of a loose body to its transform, some way from the step before last to the last.</summary>
    internal void Show(float fraction)
    {
        // A resting body is written again only if its parent, being another loose body, has carried it off.
        if (!IsLoose || (isSettled && seenRevision == Transform.Revision))
            return;

        RigidPose pose = Interpolated && fraction < 1 ? RigidPose.Blend(previous, latest, fraction) : latest;
        Transform.Position = pose.Position;
        if (!FreezeRotation)
            Transform.Rotation = pose.Rotation;
        (shown, seenRevision, isSettled) = (RigidPose.Of(Transform), Transform.Revision, previous == latest);
    }

    private void Teleport(RigidPose pose)
    {
        (Handle!.Position, Handle.Orientation) = (pose.Apply(CentreOfMass), Quaternion.Normalize(pose.Rotation));
        previous = latest = shown = pose;
        (seenRevision, followedTime) = (Transform.Revision, Runtime.Current.Clock.Time);
    }

    // Turning a walking figure must not set it back to its drawn position, so the two are taken over separately.
    private void AdoptTransform()
    {
        RigidPose pose = RigidPose.Of(Transform);
        if (!pose.IsAt(shown))
        {
            Teleport(pose);
        }
        else if (!pose.IsTurnedLike(shown))
        {
            RigidPose turned = SimulatedPose with { Rotation = pose.Rotation };
            (Handle!.Data.Position, Handle.Data.Orientation) = (turned.Apply(CentreOfMass), turned.Rotation);
            (previous, latest) = (previous with { Rotation = pose.Rotation }, latest with { Rotation = pose.Rotation });
            shown = pose;
            WakeUp();
        }
    }

    private void MoveTo(Vector3 position)
    {
        Vector3 move = position - Position;
        if (IsLoose && move.Length() < MathF.Min(Thinness, LongestGlide))
        {
            // A nudge keeps its contacts, and is drawn as part of the next step.
            Handle.Data.Position += move;
            WakeUp();
            return;
        }

        Transform.Position = position;
        if (IsLoose)
            Teleport(RigidPose.Of(Transform));
    }
}
