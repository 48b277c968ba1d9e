namespace Quarlton.Engine.Network;

/// <summary>Whose calls a remote method takes.</summary>
public enum SentBy
{
    /// <summary>The view's owner, which for a scene's own view is the master.</summary>
    Owner,
    Master,
    Anyone,
}

/// <summary>
/// Lets peers call this method by name through the <see cref="NetworkView"/> on the same object. It may take up to four arguments:
/// byte, short, int, float, Vector3 or string. A call from the wrong sender, with other types or with a number that is not finite
/// is dropped with a warning.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(SentBy sender) : Attribute
{
    public SentBy Sender { get; } = sender;
}

/// <summary>Marks a short argument of a remote call that must be the id of a view that the sender owns.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class SendersViewAttribute : Attribute
{
    /// <summary>It must be the view that the call comes through, and not merely one of the sender's.</summary>
    public bool ThisView { get; init; }
}
