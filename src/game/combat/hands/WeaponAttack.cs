/*
 * Runs the hands frame by frame. For this peer's own avatar, OnUpdate looks for a weapon to
 * outline or take, moves the guard and handles throwing and dropping; it stands back during an
 * attack or while sniping. Poses are kept as a world-space position, forward and up, written by
 * SetWeaponPosition, and OnLateUpdate gives them to the weapon and the grip hand. For other
 * players' avatars the pose comes from the hand of the body instead.
 */
namespace Quarlton.Combat;

/// <summary>The avatar's pair of hands: it aims at weapons, blocks, and poses what it holds.</summary>
public sealed partial class WeaponAttack : Component
{
    public const float BlockSpeed = 5, AimRange = 3;

    private const float AimRadius = 0.2f, ThrowForce = 650;

    /// <summary>What the hands' animators answer to. No button throws the hook.</summary>
    public const string BlockName = "Block", JabName = "Jab", HookName = "Hook", ShootName = "Shoot", KickName = "Kick";
    public const string RaiseName = "Raise", ThrowName = "Throw";

    public Player player = null!;
    public FirstPersonCharacter firstPerson = null!;
    public NetworkView View = null!;
    public Camera mainCamera = null!;
    public ArmsWeapon armsWeapon = null!;
    public SceneObject hands = null!, fingerGun = null!;
    public Animator handsAnimator = null!, fingerGunAnimator = null!, VisualSkin = null!;
    public Transform weaponParent = null!, weaponHold = null!, blockPoint = null!;

    /// <summary>The first-person hand that closes round a held weapon.</summary>
    public SceneObject gripHand = null!;

    /// <summary>The hand of the third-person body, in which the other players see the weapon.</summary>
    public Transform bodyGrip = null!;

    public LayerSet weaponPickupMask;
    public bool isSniping, isPickUpBtn, isThrowBtn, isBlockingBtn;
    public float timeBlocking;

    /// <summary>
    /// SphereAll fills this list anew for AimedWeapon, so its contents mean nothing outside that
    /// method.
    /// </summary>
    private readonly List<RayHit> aimHits = [];
    private Vector3 weaponPosition, weaponForward = Vector3.UnitZ, weaponUp = Vector3.UnitY;

    /// <summary>
    /// Each read goes through OrNull, so a routine that waits should read this again afterwards and
    /// not keep a copy.
    /// </summary>
    public Weapon? currentWeapon { get => field.OrNull(); set; }

    public void SetWeaponPosition(Vector3 position, Vector3 forward, Vector3 up) =>
        (weaponPosition, weaponForward, weaponUp) = (position, forward, up);

    /// <summary>
    /// Only stores the pose; the weapon itself moves in OnLateUpdate. Zero gives a and one gives b,
    /// and the blended directions are not brought back to unit length here.
    /// </summary>
    public void LerpHandHoldPosition(Transform a, Transform b, float t) =>
        SetWeaponPosition(Maths.Blend(a.Position, b.Position, t), Maths.Blend(a.Forward, b.Forward, t), Maths.Blend(a.Up, b.Up, t));

    public void StartSniping()
    {
        fingerGun.Active = true;
        DropWeapon();
        // OnUpdate stops refreshing the outline while sniping, so one left on now would stay lit.
        player.UnHighlightWeapon();
        hands.Active = false;
        isSniping = true;
    }

    public void StopSniping()
    {
        isSniping = false;
        fingerGun.Active = false;
        hands.Active = true;
    }

    protected override void OnCreate() => View ??= Object.Get<NetworkView>();

    protected override void OnStart()
    {
        // A weapon set beforehand is taken out of the property and then goes through PickUpWeapon
        // like one found in play.
        if (currentWeapon is { } preset)
        {
            currentWeapon = null;
            PickUpWeapon(preset);
        }

        RaiseGuard();
    }

    protected override void OnUpdate()
    {
        // During an attack the motion owns the pose, and the guard below would overwrite it.
        if (!player.IsMyPlayer || isAttacking || isSniping)
            return;

        OutlineOrTake(AimedWeapon());

        // At 5 per second the guard needs 0.2 seconds to rise fully, and a release halfway lowers
        // it from where it stands.
        timeBlocking = Maths.Approach(timeBlocking, isBlockingBtn ? 1 : 0, BlockSpeed * Clock.DeltaTime);
        LerpHandHoldPosition(weaponHold, blockPoint, timeBlocking);
        player.blocking = isBlockingBtn;
        handsAnimator.Set(BlockName, isBlockingBtn);

        if (currentWeapon is not null && isThrowBtn)
            ThrowWeapon(mainCamera.Transform.Forward * ThrowForce);
        else if (Input.WasPressed(Key.G))
            DropWeapon();
    }

    protected override void OnLateUpdate()
    {
        gripHand.Active = currentWeapon is not null;
        VisualSkin.Set("HasWeapon", gripHand.Active);
        if (currentWeapon is not { } weapon)
            return;

        // Posed again here, after the view has turned, or the weapon would trail it by a frame.
        if (!player.IsMyPlayer)
            SetWeaponPosition(bodyGrip.Position, bodyGrip.Forward, bodyGrip.Up);
        else if (!isAttacking)
            LerpHandHoldPosition(weaponHold, blockPoint, timeBlocking);

        // Weapon and hand get the same pose, which keeps the grip closed on the handle.
        weapon.SetHandHoldPosition(weaponPosition, weaponForward, weaponUp);
        gripHand.Transform.SetPose(weaponPosition, Turn.Look(weaponForward, weaponUp));
    }

    // An avatar that leaves the room must not take the bar's weapon with it.
    protected override void OnDisable()
    {
        // OnLateUpdate no longer runs once this is disabled, so the hand has to be hidden here.
        gripHand.Active = false;
        if (!player.IsMyPlayer && currentWeapon is { } weapon)
            Release(weapon);
    }

    private void RaiseGuard() => handsAnimator.Set("IdleCombat", 1);

    /// <summary>
    /// The thin ray decides first. If it meets nothing on the mask, the result is null and the
    /// wider sweep is not tried; if it meets something that is no weapon, a sphere of radius 0.2
    /// looks for one close by. Aiming at a counter just beside a bottle can thus still find the
    /// bottle.
    /// </summary>
    private Weapon? AimedWeapon()
    {
        Transform eye = mainCamera.Transform;
        if (!Casts.Ray(eye.Position, eye.Forward, AimRange, weaponPickupMask, out RayHit direct))
            return null;
        if (WeaponOf(direct) is { } aimed)
            return aimed;

        Casts.SphereAll(eye.Position, AimRadius, eye.Forward, AimRange, weaponPickupMask, aimHits);
        foreach (RayHit hit in aimHits)
        {
            if (WeaponOf(hit) is { } near)
                return near;
        }

        return null;
    }

    private static Weapon? WeaponOf(RayHit hit) => hit.Collider.Object.Find<WeaponChild>()?.parentWeapon;

    private void OutlineOrTake(Weapon? aimed)
    {
        Weapon? outlined = null;
        // A weapon without an ItemCollider is passed over. Every path but the last leaves outlined
        // null, and that null still reaches HighlightWeapon below.
        if (aimed?.Object.Find<ItemCollider>() is { } item)
        {
            if (currentWeapon is not null || aimed.weaponAttack is not null)
                Log.Error("Nothing to outline!");
            else if (item.CanCollect)
                PickUpWeapon(aimed);
            else
                outlined = aimed;
        }

        player.HighlightWeapon(outlined);
    }
}
