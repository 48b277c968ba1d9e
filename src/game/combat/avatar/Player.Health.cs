/*
 * Decides on the victim's own device whether a blow lands: GetPunched tests height, range and
 * angle, then the block, and only then takes health and special. Changes to health go through
 * SetHealth, which starts Die at zero. The damage flash is a single routine that a new blow
 * restarts.
 */
namespace Quarlton.Combat;

// Health, and the punches that take it away.
public sealed partial class Player
{
    public const float MaxPunchAngle = 35, MaxBlockAngle = 80;

    private const float MaxPunchHeight = 1, PunchDamage = 0.1f, SpecialLostPerPunch = 0.5f, DamageHoldSeconds = 0.5f;

    public float health = 1;
    public bool blocking;
    public SoundClip[] hitSound = [];
    public SoundClip blockSound = null!;
    public float fadeInDuration = 0.2f, fadeOutDuration = 1;
    public Picture? healthBar;
    public Widget? damageTexture;
    public ViewJolt viewJolt = null!;

    private Routine? damageFade;

    public void SetHealth(float value)
    {
        if (!IsMyPlayer)
            return;

        health = Maths.Clamp01(value);
        healthBar?.Fill = health;
        // The dead flag, which Die sets, keeps later blows from running the death again.
        if (health > 0 || dead)
            return;

        Analytics.LogGoogle("GameState", "Died", 0);
        Die();
    }

    public void AddHealth(float amount) => SetHealth(health + amount);

    public void SubtractHealth(float amount)
    {
        // SetHealth checks this as well; here it keeps the hit sound off the other copies.
        if (!IsMyPlayer)
            return;

        SetHealth(health - amount);
        QevSoundManager.PlayOneShot(hitSound.GetRandom(), Transform.Position);
    }

    public void GetPunched(Transform attacker, float damageMultiplier, float weaponRange)
    {
        Vector3 fromAttacker = Transform.Position - attacker.Position;
        if (!IsMyPlayer || MathF.Abs(fromAttacker.Y) > MaxPunchHeight)
            return;

        fromAttacker = fromAttacker.Flat();
        // At range 2, a victim 1.5 ahead and 0.5 aside is hit: 2.5 is within 4, and about 18
        // degrees within 35.
        if (fromAttacker.LengthSquared() > weaponRange * weaponRange || Maths.AngleBetween(fromAttacker, attacker.Forward) > MaxPunchAngle)
            return;

        if (blocking && Maths.AngleBetween(-fromAttacker, Transform.Forward) < MaxBlockAngle)
        {
            QevSoundManager.PlayOneShot(blockSound, Transform.Position);
            viewJolt.BlowBlocked();
            return;
        }

        // Set before the damage, because a fatal blow drops the camera at once and LastSight turns
        // it this way.
        lastAttacker = attacker;
        viewJolt.BlowTaken(from: -fromAttacker);
        SubtractHealth(damageMultiplier * PunchDamage);
        SubtractSpecial(SpecialLostPerPunch);
        ShowDamageTexture();
    }

    public void ShowDamageTexture()
    {
        damageFade?.Stop();
        if (damageTexture.Exists())
            damageFade = StartRoutine(Flash(damageTexture).GetEnumerator());
    }

    private IEnumerable<Wait> Flash(Widget overlay) =>
        Fade(overlay, 1, fadeInDuration).Concat(Hold()).Concat(Fade(overlay, 0, fadeOutDuration));

    private static IEnumerable<Wait> Hold()
    {
        yield return Wait.Seconds(DamageHoldSeconds);
    }

    private static IEnumerable<Wait> Fade(Widget overlay, float target, float duration)
    {
        // Read when this fade begins, not when Flash is built, so the fade-out starts from the
        // alpha that the fade-in reached, and a restarted flash from the current one.
        float start = overlay.Alpha;
        for (float elapsed = Clock.DeltaTime; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            overlay.Alpha = Maths.Blend(start, target, elapsed / duration);
            yield return Wait.Frame;
        }

        overlay.Alpha = target;
    }
}
