namespace Quarlton.Combat;

/// <summary>Leaves a trail of blood on whatever a severed part rolls over.</summary>
public sealed class AddBloodOnContactStay : Component, IContactStayListener
{
    public float distanceBetweenDecals = 0.2f;

    private Vector3 lastDecalPosition;

    public void OnContactStay(Contact contact)
    {
        if (Vector3.DistanceSquared(Transform.Position, lastDecalPosition) < distanceBetweenDecals * distanceBetweenDecals)
            return;

        // A fixed decal on something that moves would be left hanging in the air.
        BloodDecalsDynamicObject? mover = contact.Other.Object.Find<BloodDecalsDynamicObject>();
        if (mover is null && contact.Other.Body is not null)
            return;

        lastDecalPosition = Transform.Position;
        foreach (Vector3 point in contact.Points)
        {
            if (mover is null)
                BloodDecalsManager.CreateDecal(point, contact.Normal, contact.Other);
            else
                mover.AddDecalProjector(point, contact.Normal, contact.Other);
        }
    }

    protected override void OnEnable() => lastDecalPosition = Transform.Position;
}
