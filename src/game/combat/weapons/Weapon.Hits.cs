namespace Quarlton.Combat;

// What comes of a blow: damage, and the chance to stick in or break.
public sealed partial class Weapon : IContactListener
{
    public const float TimeBetweenEnemyHits = 0.1f;

    private const float ImpactSoundDistance = 50, BreakForce = 200;

    public float minDamage = 0.1f, maxDamage = 0.4f, minThrowDamage = 0.5f, maxThrowDamage = 0.5f;
    public float severChance = 0.1f;
    public float stickInChanceOnThrust, stickInChanceOnSwing, stickInChanceOnThrow;
    public float breakChanceOnThrust, breakChanceOnSwing, breakChanceOnThrow, breakReplaceChance;
    public QevSoundManager.SurfaceType surfaceType;
    public SoundClip[] breakSounds = [];
    public Template? createOnBreak;
    public Template<Weapon>? replaceWithOnBreak;
    public Transform[] breakChildren = [];

    private readonly HitGate enemyHits = new(TimeBetweenEnemyHits);

    /// <summary>After one point of a contact: whether the next point is still to be looked at.</summary>
    private enum AfterPoint { GoOn, Stop }

    /// <summary>Its pieces fly when it breaks; a weapon without them survives every roll.</summary>
    public bool CanBreak => breakChildren.Length > 0;

    private bool IsStabbing => weaponAttack is { isStabbing: true };
    private bool IsSwinging => weaponAttack is { isSwinging: true };

    public void FindBreakChildren() => breakChildren = [.. Object.FindAllBelow<Collider>().Select(piece => piece.Transform).Distinct()];

    public bool HitEnemy(Enemy enemy)
    {
        Log.Info("Hit Enemy part");
        return enemyHits.Admits(enemy);
    }

    /// <summary>Its contacts count: it is held for real, or in a flight that this peer's player threw.</summary>
    private bool Strikes => held || (thrown && judgedHere);

    public void OnContact(Contact contact)
    {
        // Each point asks again: a blow may have left the weapon neither held nor in flight.
        foreach (Vector3 point in contact.Points)
        {
            if (!Strikes || Strike(contact, point) == AfterPoint.Stop)
                return;
        }
    }

    public void Break(Vector3 force)
    {
        if (!CanBreak)
            return;

        thrown = false;
        StatsCounter.Instance?.weaponBroken += 1;
        foreach (Transform piece in breakChildren)
        {
            piece.Object.SetParent(null);
            piece.Object.Layer = Layers.DeadBody;
            piece.Object.Add<Body>().AddForce(force);
            piece.Object.Add<RemovePhysicsAndCollision>();
        }

        if (breakSounds.Length > 0)
            QevSoundManager.PlayOneShot(breakSounds.GetRandom(), Transform.Position);
        else
            Log.Warning("No breakSounds assigned.");

        Object.Destroy();
        createOnBreak?.Spawn(Transform.Position, Turn.Look(force));
    }

    // A chance of 0 never comes up, whatever is drawn.
    private static bool Roll(float chance) => Dice.Value <= chance && chance > 0;

    /// <summary>Handles one point of a contact.</summary>
    private AfterPoint Strike(Contact contact, Vector3 point)
    {
        if (contact.Other.Object.Find<Bodypart>() is { enemy: { } enemy } part && HitEnemy(enemy))
        {
            if (!Wound(part, point, contact.Normal) || TryStickIn(enemy, contact))
                return AfterPoint.Stop;
        }
        else if (replaceWithOnBreak is not null && (IsStabbing || IsSwinging))
        {
            Log.Info("Hit Enemy - 2nd part");
        }
        else
        {
            Log.Info("Hit Enemy - 3rd part");
            return AfterPoint.GoOn;
        }

        return TryBreak(contact.Normal) ? AfterPoint.Stop : AfterPoint.GoOn;
    }

    /// <summary>Hurts the body part, and says whether the blow was heard: an unheard one ends the contact.</summary>
    private bool Wound(Bodypart part, Vector3 point, Vector3 normal)
    {
        Log.Info("Hit Enemy");
        if (held)
            weaponAttack?.player.viewJolt.BlowDealt();
        part.Hit(thrown ? Dice.Range(minThrowDamage, maxThrowDamage) : Dice.Range(minDamage, maxDamage), -normal, this);
        EntityManager.BluntWoundEffect(part.Transform, point, normal);
        if (QevSoundManager.GetRandomImpactSound(surfaceType, QevSoundManager.SurfaceType.Flesh) is not { } impact)
            return false;

        QevSoundManager.PlayOneShot(impact.audioClip, point, volume: impact.volume, maxDistance: ImpactSoundDistance);
        return true;
    }

    /// <summary>A blow that kills may leave the weapon in the body, by chance. Says whether it did.</summary>
    private bool TryStickIn(Enemy enemy, Contact contact)
    {
        if (!enemy.IsDeadOrWillDie())
            return false;

        if ((IsStabbing && Roll(stickInChanceOnThrust)) || (IsSwinging && Roll(stickInChanceOnSwing)))
            weaponAttack!.StabInto(contact.Other.Transform, contact.Normal);
        else if (thrown && Roll(stickInChanceOnThrow))
            StickThrown(contact.Other.Transform, contact.Normal);
        else
            return false;
        return true;
    }

    /// <summary>Breaks the weapon by chance, and says whether it broke.</summary>
    private bool TryBreak(Vector3 normal)
    {
        if (!Roll(IsStabbing ? breakChanceOnThrust : IsSwinging ? breakChanceOnSwing : thrown ? breakChanceOnThrow : 0))
            return false;

        WeaponAttack? hands = weaponAttack;
        hands?.DropWeapon();
        if (hands is not null && replaceWithOnBreak is not null && Roll(breakReplaceChance) && hands.player.IsMyPlayer)
            hands.PickUpWeapon(hands.player.CreateWeapon(replaceWithOnBreak, easy: true));
        if ((hands ?? thrownBy) is { } teller)
            teller.BreakWeapon(this, normal * -BreakForce);
        else
            Break(normal * -BreakForce);
        return true;
    }

    private void StickThrown(Transform target, Vector3 normal)
    {
        if (thrownBy is { } thrower)
            thrower.StickThrown(this, target, normal);
        else
            StickInto(target, normal);
    }
}
