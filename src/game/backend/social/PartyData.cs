namespace Quarlton.Backend;

/// <summary>A party and its members, in the backend's order.</summary>
public sealed class PartyData(string id, string leaderId)
{
    public string ID = id;
    public string RoomName = "";
    public string LeaderId = leaderId;
    public List<UserPartyActionData> Users = [];

    public bool IsAllReady() => Users.TrueForAll(member => member.IsReady);

    public bool IsUserInParty(string? id) => Users.Exists(member => member.User.ActionID == id);
}

/// <summary>One member of a party.</summary>
public sealed class UserPartyActionData(UserActionData user, bool isLeader, bool isReady)
{
    public UserActionData User = user;
    public bool IsLeader = isLeader;
    public bool IsReady = isReady;
}

/// <summary>One line of the party chat.</summary>
public sealed class UserMessageData(UserActionData user, string message)
{
    public UserActionData User = user;
    public string Message = message;
}
