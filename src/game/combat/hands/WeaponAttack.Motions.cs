/*
 * Plays the avatar's melee motions as routines that run over several frames. Begin hands a motion
 * to Perform, which steps through it and resets the state flags when it ends. Stab and Swing chain
 * Blend and HoldPose, which store a new pose each frame; OnLateUpdate then carries it to the
 * weapon. StartAttacking and StopAttacking bracket the strike itself, so the wind-up and the
 * return lie outside it.
 */
namespace Quarlton.Combat;

// The punch, the kick, the stab and the swing. One runs at a time; presses that come meanwhile are lost.
public sealed partial class WeaponAttack
{
    private const float PunchSeconds = 0.1f, FootKickSeconds = 0.05f, StabPause = 0.02f, SwingPause = 0.05f;
    private const float WhooshVolume = 0.5f, WhooshDistance = 50, ShortestSwing = 0.5f;

    // In blends per second.
    private const float WindUpSpeed = 2.5f, ThrustSpeed = 6, FirstArcSpeed = 10, SecondArcSpeed = 8, ReturnSpeed = 2;

    public Transform stab1 = null!, stab2 = null!, swing1 = null!, swing2 = null!, swing3 = null!;
    public float swingReach = 1.3f;
    public SoundClip[] ThrowSounds = [], EmptyHit = [], StabHit = [];
    public bool isAttacking, isStabbing, isSwinging, isKicking;

    private void Begin(IEnumerable<Wait> motion)
    {
        if (!isAttacking && !player.IsDead)
            StartRoutine(Perform(motion));
    }

    /// <summary>
    /// A motion may leave early with yield break, since the flags are reset here whether it ran to
    /// its last line or broke off.
    /// </summary>
    private IEnumerator<Wait> Perform(IEnumerable<Wait> motion)
    {
        isAttacking = true;
        foreach (Wait wait in motion)
            yield return wait;
        isAttacking = isStabbing = isSwinging = isKicking = false;
    }

    private IEnumerable<Wait> Punch(string trigger)
    {
        if (isSniping)
            fingerGunAnimator.Fire(ShootName);
        else
            handsAnimator.Fire(trigger);

        armsWeapon.StartAttacking();
        yield return Wait.Seconds(PunchSeconds);
        armsWeapon.StopAttacking();
    }

    private IEnumerable<Wait> FootKick()
    {
        isKicking = true;
        yield return Wait.Seconds(FootKickSeconds);
    }

    private IEnumerable<Wait> Stab()
    {
        PlayWhoosh();
        foreach (Wait frame in Blend(weaponHold, stab1, WindUpSpeed).Concat(HoldPose(stab1, StabPause)))
            yield return frame;

        // This flag covers only the thrust, while isSwinging is already set before the wind-up.
        isStabbing = true;
        if (currentWeapon is null)
            yield break;

        currentWeapon.StartAttacking();
        // The hold keeps the weapon at full stretch until the frame times add up to one physics
        // step.
        foreach (Wait frame in Blend(stab1, stab2, ThrustSpeed).Concat(HoldPose(stab2, Clock.FixedStep)))
            yield return frame;

        if (currentWeapon is null)
            yield break;

        currentWeapon.StopAttacking();
        isStabbing = false;
        foreach (Wait frame in Blend(stab2, weaponHold, ReturnSpeed))
            yield return frame;
    }

    private IEnumerable<Wait> Swing()
    {
        PlayWhoosh();
        isSwinging = true;
        foreach (Wait frame in Blend(weaponHold, swing1, WindUpSpeed).Concat(HoldPose(swing1, SwingPause)))
            yield return frame;

        if (currentWeapon is null)
            yield break;

        // Fitted after the wind-up, the arc uses the view at the moment of the strike; it must
        // come before the blends that read swing2.
        FitArcToTarget();
        currentWeapon.StartAttacking();
        foreach (Wait frame in Blend(swing1, swing2, FirstArcSpeed).Concat(Blend(swing2, swing3, SecondArcSpeed)))
            yield return frame;

        if (currentWeapon is null)
            yield break;

        currentWeapon.StopAttacking();
        foreach (Wait frame in Blend(swing3, weaponHold, ReturnSpeed))
            yield return frame;
    }

    // At full stretch a short weapon would pass behind a patron who stands close.
    private void FitArcToTarget()
    {
        Transform eye = mainCamera.Transform;
        bool close = Casts.Ray(eye.Position, eye.Forward, swingReach, LayerSet.Of(Layers.Crowd), out RayHit patron);
        // With a reach of 1.3, a patron 0.9 away puts the middle of the arc at 0.9, one at 0.3
        // puts it at 0.5, and none leaves it at 1.3.
        swing2.LocalPosition = swing2.LocalPosition with { Z = close ? MathF.Max(patron.Distance, ShortestSwing) : swingReach };
    }

    private IEnumerable<Wait> Blend(Transform from, Transform to, float speed)
    {
        // At speed 2.5 and frames of 0.02 seconds, t grows by 0.05 a frame, so the move takes
        // about 0.4 seconds. The last step can carry t past 1.
        for (float t = 0; t < 1;)
        {
            t += speed * Clock.DeltaTime;
            LerpHandHoldPosition(from, to, t);
            yield return Wait.Frame;
        }
    }

    // Poses are in world space, so even one that stands still has to follow the player every frame.
    private IEnumerable<Wait> HoldPose(Transform pose, float seconds) => Blend(pose, pose, 1 / seconds);

    private void PlayWhoosh() =>
        QevSoundManager.PlayOneShot(ThrowSounds.GetRandom(), Transform.Position, volume: WhooshVolume, maxDistance: WhooshDistance);
}
