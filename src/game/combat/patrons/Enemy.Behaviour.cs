/*
 * Drives a patron through two clocks. The Behave routine thinks about once a second and either
 * passes the time or, once EveryoneIsAngry is set, calls Chase to renew the walking goal. OnUpdate
 * runs each frame of the fight, feeds the walking animation and, after Chase has set
 * chasingPlayer, times the punches. FacePlayer is called from OnLateUpdate and turns the patron
 * when the victim is near.
 */
namespace Quarlton.Combat;

// Passing the time, chasing the player and punching.
public sealed partial class Enemy
{
    /// <summary>
    /// The range is squared to match DistanceSquared: 6.25 stands for 2.5 metres.
    /// </summary>
    public const float HitPlayerRangeSqr = 6.25f, PrePunchTime = 0.3f, MinTimeBetweenAttacks = 1.5f, MaxTimeBetweenAttacks = 3;

    private const float EarliestFirstAttack = MinTimeBetweenAttacks / 4, FistRange = 2;
    private const float ShortestWakeUp = 0.3f, ThinkInterval = 1;
    private const float TurnSpeed = 230, FacingTolerance = 3;

    // Searching the scene is too slow for a whole crowd to do every second, and the first avatar stays the first.
    private static FirstPersonCharacter? chased;

    public bool treadmill, benchmaking;

    private bool wasInit, wasInRange;
    private float nextAttackTime;

    /// <summary>
    /// Chase sets this and nothing clears it, so a patron that has begun to chase never goes back
    /// to its pastime.
    /// </summary>
    public bool chasingPlayer { get; private set; }

    /// <summary>This peer's own avatar, the only one that its patrons can hurt.</summary>
    private static Player? Victim => RoomManager.current?.Players is [var first, ..] ? first.OrNull() : null;

    protected override void OnUpdate()
    {
        if (!EntityManager.EveryoneIsAngry || thisAnimator is null || navMeshAgent is not { } agent)
            return;

        if (!wasInit)
        {
            wasInit = true;
            thisAnimator.Set("Attack", true);
            thisAnimator.Set("NCBenchStop", true);
        }

        if (chasingPlayer && Clock.Time > nextAttackTime)
        {
            if (Victim is not { } victim)
            {
                Log.Warning("RoomManager or player[0] is null");
                return;
            }

            ConsiderAttack(victim, thisAnimator);
        }

        // By default standardSpeedRCP is 1 / 3.5, the reciprocal of standardSpeed, so the two have
        // to be changed together.
        thisAnimator.Set("Velocity", speedMod * agent.Velocity.Length() * standardSpeedRCP);
    }

    private IEnumerator<Wait> Behave()
    {
        if (thisAnimator is not { } animator || navMeshAgent is null)
        {
            Log.Warning(thisAnimator is null ? "thisAnimator is null on Enemy" : "navMeshAgent is null on Enemy");
            yield break;
        }

        if (defaultWeapon is not null && !treadmill && !benchmaking && !isDead)
            AddWeapon(defaultWeapon, easy: true);
        yield return Wait.Frame;

        EnemySpawner.NumEnemies++;
        // The random delay of 0.3 to 1 second spreads the thinking of a crowd over different
        // frames.
        yield return Wait.Seconds(Dice.Range(ShortestWakeUp, ThinkInterval));

        if (!EntityManager.EveryoneIsAngry && !benchmaking)
            animator.Set("NCBenchStop", true);
        // KillRPC clears Enabled, which ends this loop.
        while (Enabled)
        {
            if (EntityManager.EveryoneIsAngry)
                Chase();
            else
                PassTheTime(animator);
            // Calm patrons on a treadmill or bench think every frame and so join the fight at
            // once; others may take up to a second to notice.
            yield return !chasingPlayer && (treadmill || benchmaking) ? Wait.Frame : Wait.Seconds(ThinkInterval);
        }
    }

    private void PassTheTime(Animator animator)
    {
        // The treadmill wins if both flags are set, and its patron gets a walking animation
        // without going anywhere.
        animator.Set("Velocity", treadmill ? 1f : 0f);
        animator.Set("NCBenchIdle", benchmaking && !treadmill);
        animator.Set("NCBenchStart", benchmaking && !treadmill);
    }

    private void Chase()
    {
        chasingPlayer = true;
        // The avatar is shared by the whole crowd and searched for again only when it is destroyed
        // or inactive.
        if (chased is not { IsDestroyed: false, Object.IsActiveInScene: true })
            chased = Stage.Find<FirstPersonCharacter>();

        // Online the others fight on after the first player has fallen.
        if (chased is { player.IsDown: true })
            chased = BaseGameFlow.current?.Players.FirstOrDefault(IsStanding)?.weaponAttack.firstPerson ?? chased;

        if (chased is null)
            Log.Warning("No FirstPersonCharacter found in scene");
        else
            navMeshAgent?.Destination = chased.Transform.Position;
    }

    private static bool IsStanding(Player player) => player is { IsDestroyed: false, IsDown: false };

    private bool IsWithinReach(Player victim) => Vector3.DistanceSquared(victim.Transform.Position, Transform.Position) < HitPlayerRangeSqr;

    /// <summary>
    /// The first check in range only arms the patron; a punch needs the next check to find the
    /// victim in range too. Entering at 10 seconds with a roll of 1 means a check at 11, then a
    /// punch and a pause of 1.5 to 3 seconds. Out of range the time is left alone, so the check
    /// repeats every frame.
    /// </summary>
    private void ConsiderAttack(Player victim, Animator animator)
    {
        bool inRange = IsWithinReach(victim);
        if (inRange && wasInRange)
        {
            StartRoutine(Punch());
            animator.Fire("Attack");
        }

        if (inRange)
            nextAttackTime = Clock.Time + Dice.Range(wasInRange ? MinTimeBetweenAttacks : EarliestFirstAttack, MaxTimeBetweenAttacks);
        wasInRange = inRange;
    }

    private IEnumerator<Wait> Punch()
    {
        yield return Wait.Seconds(PrePunchTime);
        // The patron can die during the 0.3 seconds of wind-up, so its state, its weapon and the
        // victim are read only now. Bare fists count as multiplier 1 and range 2.
        if (!IsDeadOrWillDie())
            Victim?.GetPunched(Transform, weapon?.damageMultiplierForEnemies ?? 1, weapon?.weaponRangeForEnemies ?? FistRange);
    }

    private void FacePlayer()
    {
        if (!chasingPlayer || Victim is not { } victim || !IsWithinReach(victim))
            return;

        // Without the height difference the patron turns upright and does not tilt towards the
        // victim.
        Vector3 towards = (victim.Transform.Position - Transform.Position).Flat().Unit();
        if (Maths.AngleBetween(towards, Transform.Forward) > FacingTolerance)
            Transform.Rotation = Turn.Approach(Transform.Rotation, Turn.Look(towards), TurnSpeed * Clock.DeltaTime);
    }
}
