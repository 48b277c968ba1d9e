namespace Quarlton.Combat;

/// <summary>The hit zone of a head.</summary>
public sealed class BodyPartHead : SeverablePart
{
    public SceneObject neckBlood = null!;
    public Template explodeBlood = null!;

    /// <summary>The next killing hit takes the head off whatever the weapon, and nothing is left of it.</summary>
    public bool forceSever;

    public override void Hit(float damage, Vector3 direction, Weapon? weapon)
    {
        if (enemy is not { isDead: false } patron)
        {
            DoDestroy(immediate: true);
            return;
        }

        if (severed)
            return;

        base.Hit(damage, MomentumOf(patron), weapon);
        if (!patron.IsDeadOrWillDie() || !(forceSever || RollSever(weapon)))
            return;

        neckBlood.Active = true;
        KnockOff(patron, direction, Object.Get<Body>());
        if (forceSever)
            Object.Active = false;
    }

    public void Explode()
    {
        explodeBlood.Spawn(Transform.Position);
        forceSever = true;
    }
}
