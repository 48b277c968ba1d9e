namespace Quarlton.Combat;

/// <summary>What a bare fist or foot hits with: a volume ahead of the eye that counts for the moment of a punch.</summary>
public sealed class ArmsWeapon : Component, IContactListener
{
    public const float TimeBetweenEnemyHits = 0.4f;

    private const float SpecialPerHit = 0.1f, Volume = 0.5f, MaxDistance = 50, FlashDistance = 0.85f;

    public Vector3 position = new(0, -1.62f, 0), rotation = new(270, 0, 0);
    public float minDamage = 0.1f, maxDamage = 0.4f;
    public SoundClip[] sounds = [], fistHitsEmpty = [];
    public Template? hitFlash;
    public Player player = null!;
    public bool hitRegistered;

    private readonly HitGate enemyHits = new(TimeBetweenEnemyHits);
    private bool startedTheFight;

    public void StartAttacking()
    {
        hitRegistered = startedTheFight = false;
        Object.SetLayerIncludeChildren(Layers.PlayerWeapon);
    }

    public void StopAttacking()
    {
        Object.SetLayerIncludeChildren(Layers.HeldWeapon);
        if (!hitRegistered)
            Play(fistHitsEmpty, Transform.Position);
    }

    public bool HitEnemy(Enemy enemy) => enemyHits.Admits(enemy);

    public void OnContact(Contact contact)
    {
        // One punch touches several limbs, and none of the one that starts the fight does damage.
        if (startedTheFight)
            return;

        if (!EntityManager.EveryoneIsAngry)
        {
            StartTheFight(contact);
            return;
        }

        if (contact.Other.Object.Find<Bodypart>() is not { enemy: { } enemy } part || !HitEnemy(enemy))
            return;

        hitRegistered = true;
        Play(sounds, contact.Point);

        // Another player's punch is replayed here to be seen and heard. What it did reaches this peer from theirs.
        if (!player.IsMyPlayer)
            return;

        ShowBlow();
        player.AddSpecial(SpecialPerHit);
        part.Hit(Dice.Range(minDamage, maxDamage), -contact.Normal, null);
    }

    protected override void OnEnable()
    {
        StopAttacking();
        player.weaponAttack.handsAnimator.Set("IdleCombat", 1);
    }

    protected override void OnFixedStep() => KeepInPlace();

    protected override void OnLateUpdate() => KeepInPlace();

    private static void Play(SoundClip[] clips, Vector3 at) =>
        QevSoundManager.PlayOneShot(clips.GetRandom(), at, volume: Volume, maxDistance: MaxDistance);

    private void KeepInPlace() => Transform.SetLocalPose(position, Turn.Euler(rotation));

    // At the fist and not at the contact, where the patron's body would swallow it.
    private void ShowBlow()
    {
        hitFlash?.Spawn(Transform.Position + Transform.Forward * FlashDistance);
        player.viewJolt.BlowDealt();
    }

    private void StartTheFight(Contact contact)
    {
        // A scene without a fight has nobody to anger. A remote copy may only be replaying, for a late joiner, a punch that hit the air.
        if (EntityManager.Instance is null || !player.IsMyPlayer)
            return;

        // A body starts no fight: there is nobody left in it to take offence. Nor, in a hub, does the floor or a wall, since a hub's
        // bar may hold the bodies of others' fights, and a punch at one meets the floor beneath it. Elsewhere any first blow does.
        Bodypart? part = contact.Other.Object.Find<Bodypart>();
        if (part?.enemy is { } body ? body.IsDeadOrWillDie() : RoomOptionsHelper.IsInHub)
            return;

        startedTheFight = true;
        Play(sounds, contact.Point);
        EntityManager.Provoke();
        if (part?.enemy is not { } struck)
            return;

        // It does no harm, but whoever gets it is seen to feel it; and in a hub it makes the fight this player's own.
        EntityManager.HasStruck = true;
        ShowBlow();
        struck.Wince();
        struck.ApplyHitForce(-contact.Normal);
    }
}
