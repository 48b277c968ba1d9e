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

    public string[] UserIds() => [.. Users.Select(member => member.User.ActionID)];

    public UserPartyActionData? Find(string? id) => Users.Find(member => member.User.ActionID == id);

    /// <summary>A fetch may already have brought the member whom a push message announces.</summary>
    public void Add(UserPartyActionData member)
    {
        if (!IsUserInParty(member.User.ActionID))
            Users.Add(member);
    }

    public void Replace(UserPartyActionData member)
    {
        int index = Users.FindIndex(old => old.User.ActionID == member.User.ActionID);
        if (index >= 0)
            Users[index] = member;
    }

    /// <summary>Yields the member who was removed, if any.</summary>
    public UserPartyActionData? Remove(string id) => Find(id) is { } member && Users.Remove(member) ? member : null;

    /// <summary>Yields the new leader, if that is a member.</summary>
    public UserPartyActionData? SetLeader(string id)
    {
        LeaderId = id;
        Users.ForEach(member => member.IsLeader = member.User.ActionID == id);
        return Find(id);
    }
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
