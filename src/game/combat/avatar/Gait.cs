namespace Quarlton.Combat;

/// <summary>
/// Tells the avatar's gait animator how the avatar goes over the ground, on every copy, so that the cues of its walk, run, jump
/// and land clips sound the avatar's steps where it goes. The owner's copy knows; another's judges from where its stream puts it.
/// </summary>
public sealed class Gait : Component
{
    public const string SpeedName = "Speed", GroundedName = "Grounded", JumpName = "Jump", LandName = "Land";

    // How quickly the measured speed follows, per second: a stream's uneven updates must not stutter the steps.
    private const float SpeedFollowing = 10;

    // Rising faster than this on leaving the ground is a jump; slower, the avatar stepped off an edge.
    private const float TakeOffSpeed = 1.5f;

    // Faster than anyone runs: the avatar was put somewhere else, and took no steps to get there.
    private const float Teleported = 20;

    public required Player player;
    public required FirstPersonCharacter mover;
    public required Animator animator;

    private Vector3 lastPosition;
    private float speed;
    private bool grounded = true;

    /// <summary>Called by the cues of the walk and run clips at each footfall.</summary>
    public void Step() => player.Sounds.PlayRun(inWater: false);

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (Clock.DeltaTime <= 0 || Clock.RealDeltaTime <= 0)
            return;

        // Another's copy is replayed on the real clock, whatever the game's speed here.
        Vector3 velocity = player.ControlledByMe ? mover.rigidbody.Velocity : (Transform.Position - lastPosition) / Clock.RealDeltaTime;
        lastPosition = Transform.Position;
        bool onGround = player.ControlledByMe ? mover.grounded : FindGround();
        if (velocity.Length() > Teleported)
            velocity = Vector3.Zero;

        speed = Maths.Blend(speed, velocity.Flat().Length(), SpeedFollowing * Clock.DeltaTime);
        animator.Set(SpeedName, speed);
        animator.Set(GroundedName, onGround);
        if (grounded && !onGround && velocity.Y > TakeOffSpeed)
            animator.Fire(JumpName);
        else if (!grounded && onGround)
            animator.Fire(LandName);
        grounded = onGround;
    }

    private bool FindGround() => Casts.Ray(
        Transform.Position, -Transform.Up, mover.capsule.Height * FirstPersonCharacter.jumpRayLength, mover.groundingLayerMask, out _);
}
