/*
 * Turns the stick and the jump flag into velocity on the copy that this device controls; the
 * others are kinematic and only receive an animation value. Each fixed step sets the velocity,
 * then looks for ground, then adds extra gravity. The order matters, because the grounded flag
 * found in one step decides in the next whether a jump may start and which friction the capsule
 * gets.
 */
namespace Quarlton.Combat;

/// <summary>Walks, runs and jumps the avatar's rigid body as the joystick and the jump button say.</summary>
public sealed class FirstPersonCharacter : Component
{
    /// <summary>A stick pushed further forward than this selects the other speed.</summary>
    public const float FullPush = 0.8f;

    /// <summary>
    /// A share of the capsule's height, measured down from its centre: at height 2 the ray is 1.4
    /// long and reaches 0.4 below the feet.
    /// </summary>
    internal const float jumpRayLength = 0.7f;

    public float runSpeed = 8, strafeSpeed = 4, jumpPower = 5, walkSpeed = 3;
    public bool walkByDefault = true;
    public AdvancedSettings advanced = new();
    public LayerSet groundingLayerMask = LayerSet.Of(Layer.Default);
    public Player player = null!;
    public WeaponAttack weaponAttack = null!;
    public SimpleMouseRotator personController = null!;
    public NetworkView View = null!;
    public Collider capsule = null!;
    public Body rigidbody = null!;
    public Camera camera = null!;
    public Animator? NetworkVisualSkin;
    public Joystick? joystick;
    public Vector2 input;
    public bool grounded = true, isSprint, isJump;

    public void ActivateSprint() => isSprint = true;

    public void DeactivateSprint() => isSprint = false;

    /// <summary>
    /// The flag is held, not used up: Move reads it each fixed step, so the avatar jumps again on
    /// landing until DeactivateJump.
    /// </summary>
    public void ActivateJump() => isJump = true;

    public void DeactivateJump() => isJump = false;

    [RemoteCall(SentBy.Owner)]
    public void SyncAnimation(float velocity)
    {
        if (!View.IsMine)
            NetworkVisualSkin?.Set("Velocity", velocity);
    }

    protected override void OnCreate()
    {
        player ??= Object.Find<Player>()!;
        capsule ??= Object.Find<Collider>()!;
        View ??= Object.Find<NetworkView>()!;
        rigidbody ??= Object.Find<Body>()!;
        camera ??= Camera.Main!;

        // A remote copy goes where its owner's stream puts it, and sees and hears nothing.
        camera.Enabled = player.ControlledByMe;
        camera.Object.Find<SoundListener>()?.Enabled = player.ControlledByMe;
        rigidbody.IsKinematic = !player.ControlledByMe;
    }

    protected override void OnFixedStep()
    {
        if (!View.Exists() || !rigidbody.Exists() || !camera.Exists() || !capsule.Exists() || advanced is null)
        {
            Log.Warning("One or more components are missing in FirstPersonCharacter");
            return;
        }

        if (!player.IsMyPlayer)
            return;

        Move();
        // After a jump of 5 the search waits until the rise falls below 2.5; otherwise the ray
        // would still reach the floor and FindGround would cancel the jump.
        if (grounded || rigidbody.Velocity.Y < jumpPower * 0.5f)
            FindGround();
        rigidbody.AddForce(Body.Gravity * (advanced.gravityMultiplier - 1));
    }

    // Nothing else would stop a body that dies in mid-stride on its frictionless material.
    protected override void OnDisable()
    {
        if (rigidbody.Exists())
            rigidbody.Velocity = new Vector3(0, rigidbody.Velocity.Y, 0);
    }

    private void Move()
    {
        var stick = new Vector2(joystick?.Horizontal ?? 0, joystick?.Vertical ?? 0);
        // With walkByDefault, a push past 0.8 runs and anything less walks; without it the two
        // swap.
        float speed = stick.Y > FullPush == walkByDefault ? runSpeed : walkSpeed;
        input = player.sniping ? Vector2.Zero : stick;
        if (input.LengthSquared() > 1)
            input = Vector2.Normalize(input);

        // Flattened first, so that looking at the floor does not turn a diagonal into a sidestep.
        Transform eye = camera.Transform;
        // Only the direction survives: a stick at (0.3, 0.4) moves at the full chosen speed.
        Vector3 direction = (eye.Forward.Flat().Unit() * input.Y + eye.Right.Flat() * input.X).Unit();
        float rise = rigidbody.Velocity.Y;
        if (grounded && isJump)
        {
            rise += jumpPower;
            grounded = false;
        }

        rigidbody.Velocity = direction * speed + Vector3.UnitY * rise;
        // Friction would drag on walls and floor while moving, but at a standstill it keeps the
        // avatar from sliding down a slope.
        capsule.Material = direction != Vector3.Zero || !grounded ? advanced.zeroFrictionMaterial : advanced.highFrictionMaterial;
        // The squared length is sent, so half a push arrives as 0.25.
        if (RoomManager.InOnlineRoom)
            View.Call(nameof(SyncAnimation), CallTarget.Others, input.LengthSquared());
    }

    private void FindGround()
    {
        grounded = Casts.Ray(rigidbody.Position, -Transform.Up, capsule.Height * jumpRayLength, groundingLayerMask, out RayHit ground);
        if (!grounded)
            return;

        Vector3 standing = ground.Point + Vector3.UnitY * (capsule.Height * 0.5f);
        rigidbody.Position = Maths.Approach(rigidbody.Position, standing, advanced.groundStickyEffect * Clock.DeltaTime);
        // With the vertical speed gone, the next jump rises from zero and no fall speed builds up
        // on the ground.
        rigidbody.Velocity = rigidbody.Velocity.Flat();
    }

    /// <summary>How the mover meets gravity and the ground.</summary>
    public sealed class AdvancedSettings
    {
        public float gravityMultiplier = 1, groundStickyEffect = 5;
        public ContactMaterial zeroFrictionMaterial = new(0, 0), highFrictionMaterial = new(1, 0);
    }
}
