namespace Quarlton.Combat;

/// <summary>Turns the view as the player drags, and tells the other peers which way the avatar faces.</summary>
public sealed class SimpleMouseRotator : Component
{
    private const float SensitivityScale = 10;

    public FirstPersonCharacter firstPerson = null!;
    public Player player = null!;

    /// <summary>Takes the pitch, so that the body stays upright and only yaws.</summary>
    public Transform head = null!;

    public Vector2 rotationRange = new(70, 70);
    public float rotationSpeed = 20, dampingTime = 0.2f;

    /// <summary>Pitch (up is positive) in X, yaw in Y.</summary>
    public Vector3 targetAngles, followAngles;

    public float syncedYAngle;

    private Vector3 followVelocity;
    private Quaternion originalRotation;
    private NetworkView? characterView;

    /// <summary>Degrees that a drag across the whole screen turns the view.</summary>
    public float DegreesPerScreen => Game.Instance.PlayerData.LookSensivity * SensitivityScale * rotationSpeed;

    /// <summary>Applies a drag, in pixels with Y running down.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (!player.IsMyPlayer)
            return;

        Vector2 degrees = delta / Display.Size * DegreesPerScreen;
        targetAngles.Y += degrees.X;
        targetAngles.X = Math.Clamp(targetAngles.X - degrees.Y, -rotationRange.X / 2, rotationRange.X / 2);
    }

    [RemoteCall(SentBy.Owner)]
    public void SyncYRotation(float yAngle)
    {
        if (!player.IsMyPlayer)
            syncedYAngle = yAngle;
    }

    protected override void OnStart()
    {
        originalRotation = Transform.LocalRotation;
        characterView = firstPerson.Object.Find<NetworkView>();
        if (characterView is null)
            Log.Error("Network view not found on FirstPersonCharacter!");
    }

    protected override void OnUpdate()
    {
        if (!player.IsMyPlayer)
        {
            Transform.LocalRotation = Turn.Yaw(syncedYAngle);
            return;
        }

        Follow(Clock.DeltaTime);
        Transform.LocalRotation = originalRotation * Turn.Yaw(followAngles.Y);
        head.LocalRotation = Turn.Euler(-followAngles.X, 0, 0);
        if (RoomManager.InOnlineRoom)
            characterView?.Call(nameof(SyncYRotation), CallTarget.Others, followAngles.Y);
    }

    // A critically damped spring, its exponential approximated by a polynomial.
    private void Follow(float seconds)
    {
        float omega = 2 / dampingTime, x = omega * seconds;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 gap = followAngles - targetAngles;
        Vector3 drift = (followVelocity + omega * gap) * seconds;
        Vector3 gapLeft = (gap + drift) * decay;
        bool overshot = Vector3.Dot(gap, gapLeft) < 0;
        followVelocity = overshot ? Vector3.Zero : (followVelocity - omega * drift) * decay;
        followAngles = overshot ? targetAngles : targetAngles + gapLeft;
    }
}
