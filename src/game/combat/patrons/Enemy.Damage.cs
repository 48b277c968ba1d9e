namespace Quarlton.Combat;

// Being hurt, and dying.
public sealed partial class Enemy
{
    public const float WinceTime = 1;

    private const int FaceSlot = 1;

    /// <summary>The highest roll out of 0 to 99 that sends a hurt patron staggering.</summary>
    private const int StaggerRoll = 30;

    private const float VoiceVolume = 0.5f, VoiceDistance = 50, HeadFuse = 0.2f;

    public MeshRenderer headBase = null!;
    public Texture normal = null!, wince = null!;
    public BodyPartHead bodyPartHead = null!;
    public SoundClip[] DamageClips = [], DeathClips = [];
    public NetworkView? View;

    /// <summary>The solid that keeps players from walking through the patron while it stands.</summary>
    public SceneObject? bulk;

    public float health = 1;

    private Vector3 hitForce;
    private float winceTimeRemaining;

    public event Action? OnHealthChanged;

    public bool isDead { get; private set; }
    public bool isWincing { get; private set; }

    public bool IsDeadOrWillDie() => health <= 0 || isDead;

    /// <summary>Hurts the patron. One that this leaves at zero health dies after the frame's updates.</summary>
    public void Damage(float amount, Vector3 force)
    {
        bool wasStanding = !IsDeadOrWillDie();
        hitForce += force;
        health = MathF.Max(0, health - amount);
        OnHealthChanged?.Invoke();
        CryOut(DamageClips);
        if (!wasStanding)
            return;

        // Every blow that lands here is this peer's player's own: another's is only replayed.
        EntityManager.HasStruck = true;
        if (health > 0)
        {
            GetUpFromBack();
            Wince();
            ApplyHitForce(force);
        }
        else
        {
            StatsCounter.Instance?.kills += 1;

            // A first blow that kills outright starts the fight like one that only hurts.
            EntityManager.Provoke();
        }
    }

    public void GetUpFromBack()
    {
        if (Dice.Range(0, 100) <= StaggerRoll)
            thisAnimator?.Fire("GetUpFromBack");
    }

    public void Wince()
    {
        if (isDead)
            return;

        winceTimeRemaining = WinceTime;
        if (!isWincing)
            StartRoutine(PullAFace());
    }

    public void ApplyHitForce(Vector3 force)
    {
        thisAnimator?.Fire("Impact");
        if (Object.Find<Body>() is { } body)
            body.AddImpulse(force);
        else
            Transform.Position += force * Clock.DeltaTime;
    }

    public void Kill(Vector3 applyForce)
    {
        if (isDead)
            return;

        if (!RoomManager.InOnlineRoom)
            CryOut(DeathClips);

        if (RoomManager.InOnlineRoom && View is { IsShared: true })
            View.Call(nameof(KillRPC), CallTarget.AllKept, applyForce);
        else
            KillRPC(applyForce);
    }

    [RemoteCall(SentBy.Anyone)]
    public void KillRPC(Vector3 applyForce)
    {
        if (isDead)
            return;

        isDead = true;
        EnemySpawner.NumEnemies--;
        weapon?.Drop();
        weapon = null;
        bulk?.Active = false;
        ragdoll.topplesForwards = Victim is { } victim && Transform.PointToLocal(victim.Transform.Position).Z < 0;
        ragdoll.EnableRagdoll();
        ragdoll.ApplyForceToRagdoll(applyForce);
        ShowFace();
        navMeshAgent?.DestroyNow();
        Enabled = false;
        EntityManager.Instance?.CountDeath();
    }

    public void RemoveRagdollElement(Body body) => ragdoll.Release(body);

    public void ExplodeHead() => StartRoutine(ExplodeHeadSoon());

    /// <summary>Puts on whichever of <see cref="normal"/> and <see cref="wince"/> fits the moment.</summary>
    public void ShowFace() => headBase.Materials[FaceSlot].Texture = isWincing || isDead ? wince : normal;

    private void CryOut(SoundClip[] clips) =>
        QevSoundManager.PlayOneShot(clips.GetRandom(), Transform.Position, volume: VoiceVolume, maxDistance: VoiceDistance);

    private IEnumerator<Wait> PullAFace()
    {
        EntityManager.Provoke();
        isWincing = true;
        ShowFace();
        while (winceTimeRemaining > 0 && !isDead)
        {
            yield return Wait.Frame;
            winceTimeRemaining -= Clock.DeltaTime;
        }

        isWincing = false;
        ShowFace();
    }

    private IEnumerator<Wait> ExplodeHeadSoon()
    {
        yield return Wait.Seconds(HeadFuse);
        bodyPartHead.OrNull()?.Explode();
    }
}
