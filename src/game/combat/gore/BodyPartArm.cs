namespace Quarlton.Combat;

/// <summary>The hit zone of a limb.</summary>
public sealed class BodyPartArm : SeverablePart
{
    /// <summary>The spurt that shows when the limb is severed.</summary>
    public SceneObject? blood;

    /// <summary>Takes this part's hits in its place, as an arm does for its hand.</summary>
    public Bodypart? parentBodyPart;

    /// <summary>The hit zones and the bodies that leave the patron with this part.</summary>
    public Bodypart[] childParts = [];

    /// <inheritdoc cref="childParts"/>
    public Body[] ragdollBodies = [];

    public override void Hit(float damage, Vector3 direction, Weapon? weapon)
    {
        if (enemy is not { isDead: false } patron)
        {
            DoDestroy(immediate: true);
        }
        else if (parentBodyPart is not null)
        {
            parentBodyPart.Hit(damage, direction, weapon);
        }
        else if (!severed)
        {
            base.Hit(damage, MomentumOf(patron), weapon);
            if (patron.IsDeadOrWillDie() && RollSever(weapon))
                Sever(patron, direction);
        }
    }

    private void Sever(Enemy patron, Vector3 direction)
    {
        blood?.Active = true;
        KnockOff(patron, direction, ragdollBodies);
        patron.Kill(MomentumOf(patron));
        foreach (Bodypart child in childParts)
            child.DoDestroy(immediate: true);
    }
}
