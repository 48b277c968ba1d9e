namespace Quarlton.Combat;

/// <summary>A hit zone that a killing blow can knock off its patron.</summary>
public abstract class SeverablePart : Bodypart
{
    private const float FistSeverChance = 0.1f, MomentumShare = 0.5f;

    public float knockOffForce = 500;

    /// <summary>The raw end of the part itself, shown once it is off.</summary>
    public SceneObject? stump;

    public bool severed { get; private set; }

    /// <summary>What a blow to this part throws the patron with: its own motion, not the blow's direction.</summary>
    protected static Vector3 MomentumOf(Enemy patron) => patron.Velocity * MomentumShare;

    protected static bool RollSever(Weapon? weapon) => Dice.Value < (weapon?.severChance ?? FistSeverChance);

    /// <summary>Cuts the part loose with the bodies that hang from it, and sends it flying and bleeding.</summary>
    protected void KnockOff(Enemy patron, Vector3 direction, params Body[] bodies)
    {
        severed = true;
        stump?.Active = true;
        Object.Find<Joint>()?.DestroyNow();
        Object.SetParent(null);
        foreach (Body body in bodies)
            patron.RemoveRagdollElement(body);
        Object.Get<Body>().AddForce(direction * knockOffForce);
        Object.Find<ImpactEffects>()?.Enabled = true;
        Object.Find<AddBloodOnContactStay>()?.Enabled = true;
        DoDestroy(immediate: false);
    }
}
