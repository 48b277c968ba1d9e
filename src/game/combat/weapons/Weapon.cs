using System.Diagnostics.CodeAnalysis;

namespace Quarlton.Combat;

/// <summary>A prop to fight with. It lies about, is held or flies, and in the end may break or stay stuck in a body.</summary>
public sealed partial class Weapon : Component
{
    private const float ShortestFlight = 0.5f, ThrowSpin = 11, StickDepth = 0.1f;

    /// <summary>The grip: its up axis runs to the tip, its forward axis the way the knuckles point.</summary>
    public Transform handHold = null!;

    public float damageMultiplierForEnemies = 1, weaponRangeForEnemies = 2;
    public float minThrowVelocity = 2;
    public SceneObject[] rendererObjects = [];
    public Outline? outlineComponent;
    public NetworkView? View;
    public bool held, thrown, wasUsed;

    private ImpactEffects? impactEffects;
    private Body thisRigidbody = null!;
    private List<Collider> childColliders = [];
    private float minThrowVelocitySqr = 4, throwTime;

    /// <summary>Whether what this flight touches counts here: only on the peer of the player who threw it.</summary>
    private bool judgedHere;

    public WeaponAttack? weaponAttack { get => field.OrNull(); private set; }

    /// <summary>The hands that threw it, which tell the other peers what its flight came to.</summary>
    public WeaponAttack? thrownBy { get => field.OrNull(); private set; }

    /// <summary>The other peers know this weapon: it came with the scene, not out of a wave or a breakage.</summary>
    [MemberNotNullWhen(true, nameof(View))]
    public bool IsShared => View is { IsShared: true };

    public void FindRendererObjects() => rendererObjects = [.. Object.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Object)];

    /// <summary>A weapon that no hand holds, and that no patron has either.</summary>
    public bool IsLoose => !held && weaponAttack is null;

    public void PickUp(Transform parent, WeaponAttack? hands)
    {
        Grip(parent, hands);
        held = true;
        StatsCounter.Instance?.weaponUses += 1;
    }

    /// <summary>
    /// Puts the weapon in a hand only to be seen there: it is another peer's player who holds it, and that peer alone decides what its
    /// blows do, so its contacts count for nothing here.
    /// </summary>
    public void Grip(Transform parent, WeaponAttack? hands)
    {
        weaponAttack = hands;
        thrownBy = null;
        held = thrown = false;
        impactEffects?.Enabled = false;
        Object.Find<ItemCollider>()?.CanCollect = false;
        Object.SetParent(parent.Object);
        Object.SetLayerIncludeChildren(Layers.HeldWeapon);
        thisRigidbody.UseGravity = thisRigidbody.IsKinematic = false;
    }

    public void Drop() => LetGo(Layers.UnusedWeapon);

    public void Throw(Vector3 force) => Throw(force, by: null);

    /// <summary>
    /// Throws it out of these hands. Thrown by another peer's player it flies and lands here as well, but its contacts count for
    /// nothing: that peer rolls the dice, and tells this one of a break, a stick or a kill.
    /// </summary>
    public void Throw(Vector3 force, WeaponAttack? by)
    {
        LetGo(Layers.PlayerWeapon);
        thrown = true;
        thrownBy = by;
        judgedHere = by is null || by.player.IsMyPlayer;
        throwTime = Clock.Time;
        thisRigidbody.AddForce(force);
        thisRigidbody.AngularVelocity = Vector3.Cross(Vector3.UnitY, force).Unit() * ThrowSpin;
    }

    public void Reparent(Transform parent)
    {
        weaponAttack = null;
        held = thrown = false;
        impactEffects?.Enabled = false;
        thisRigidbody.DestroyNow();
        Object.SetLayerIncludeChildren(Layer.Default);
        Object.SetParent(parent.Object);
    }

    /// <summary>Stops being a weapon; the object stays as scenery.</summary>
    public new void Destroy()
    {
        Object.SetLayerIncludeChildren(Layer.Default);
        foreach (WeaponChild child in Object.FindAllBelow<WeaponChild>())
            child.DestroyNow();
        DestroyNow();
    }

    public void StickInto(Transform target, Vector3 normal)
    {
        // Left solid, the blade would wrestle with the limbs that it overlaps.
        foreach (Collider collider in childColliders)
            collider.Enabled = false;
        Reparent(target);
        Transform.Position -= normal * StickDepth;
        Destroy();
    }

    public void StartAttacking() => Object.SetLayerIncludeChildren(Layers.PlayerWeapon);

    public void StopAttacking() => Object.SetLayerIncludeChildren(Layers.HeldWeapon);

    /// <summary>Places the weapon so that its grip has this pose.</summary>
    public void SetHandHoldPosition(Vector3 position, Vector3 forward, Vector3 up)
    {
        Quaternion grip = handHold == Transform ? Quaternion.Identity : handHold.LocalRotation;
        Transform.Rotation = Turn.Look(forward, up) * grip.Inverse();
        Transform.Position += position - handHold.Position;
    }

    protected override void OnEnable()
    {
        impactEffects = Object.Find<ImpactEffects>();
        thisRigidbody = Object.Get<Body>();
        handHold ??= Transform;
        minThrowVelocitySqr = minThrowVelocity * minThrowVelocity;
        Object.SetLayerIncludeChildren(held ? Layers.HeldWeapon : Layers.UnusedWeapon);
        childColliders = Object.FindAllBelow<Collider>();
        foreach (Collider collider in childColliders)
            (collider.Object.Find<WeaponChild>() ?? collider.Object.Add<WeaponChild>()).Setup(this);
    }

    protected override void OnFixedStep()
    {
        if (thrown && Clock.Time - throwTime > ShortestFlight && thisRigidbody.Velocity.LengthSquared() < minThrowVelocitySqr)
        {
            thrown = false;
            Object.SetLayerIncludeChildren(Layers.UnusedWeapon);
        }
    }

    private void LetGo(Layer layer)
    {
        weaponAttack = thrownBy = null;
        held = false;
        impactEffects?.Enabled = true;
        Object.SetParent(null);
        Object.SetLayerIncludeChildren(layer);
        thisRigidbody.UseGravity = true;
        thisRigidbody.Velocity = thisRigidbody.AngularVelocity = Vector3.Zero;
    }
}
