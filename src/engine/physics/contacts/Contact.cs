namespace Quarlton.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it. It is reused: keep its values, not the contact.</summary>
public sealed class Contact
{
    public Collider Own { get; internal set; } = null!;
    public Collider Other { get; internal set; } = null!;

    /// <summary>One to four points in the world.</summary>
    public List<Vector3> Points { get; } = new(4);

    public Vector3 Point => Points[0];

    /// <summary>Points out of the other collider, towards this one.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The other's velocity less this one's, before the impact.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    internal bool IsNew { get; set; }
    internal (ulong Own, ulong Other, bool IsLasting) Rank { get; set; }
}

/// <summary>A running component on the object of a collider, or of its body, that hears when it begins to touch another.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>A running component on the object of a loose body that hears of each of its contacts in every step that it moves.</summary>
public interface IContactStayListener
{
    void OnContactStay(Contact contact);
}

/// <summary>A running component on the object of a trigger that hears of the colliders of bodies as they enter it.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
