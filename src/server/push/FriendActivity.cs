namespace Quarlton.Server;

/// <summary>What happened between two players; the names go on the wire.</summary>
internal enum FriendActivity
{
    FriendRequest,
    FriendAccept,
    FriendDecline,
    FriendRemove,
}
