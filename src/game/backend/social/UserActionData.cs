namespace Quarlton.Backend;

/// <summary>One user as a row of a list.</summary>
public class UserActionData(string id, string name, bool isFriend, byte face)
{
    /// <summary>What an action on this row names: the user, or the request or invitation that carries the user.</summary>
    public string ActionID = id;

    public string Name = name;
    public bool IsFriend = isFriend;
    public byte Face = face;
}

/// <summary>A friend request, shown as the user at its other end.</summary>
public sealed class FriendRequestData(string id, string name, bool isFriend, byte face, bool isIncoming)
    : UserActionData(id, name, isFriend, face)
{
    public bool IsIncoming = isIncoming;
}
