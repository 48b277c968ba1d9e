using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>The player's friend requests have changed.</summary>
public sealed class FriendRequestAction : WebSocketAction<bool>
{
    protected override bool Process(JsonNode token) => true;
}

/// <summary>A friend request of the player's was accepted.</summary>
public sealed class FriendAcceptAction : WebSocketAction<bool>
{
    protected override bool Process(JsonNode token) => true;
}

/// <summary>A friend has ended the friendship.</summary>
public sealed class FriendRemoveAction : WebSocketAction<bool>
{
    protected override bool Process(JsonNode token) => true;
}

/// <summary>An invitation: the inviter, under the invitation's id.</summary>
public sealed class PartyRequestAction : WebSocketAction<UserActionData>
{
    protected override UserActionData Process(JsonNode token) => UserProfileHelper.GetInvitation(token.At("party_request"));
}

/// <summary>The id of the user who rejected an invitation.</summary>
public sealed class PartyRequestRejectedAction : WebSocketAction<string>
{
    protected override string Process(JsonNode token) => token.Text("party_request.user.id");
}

/// <summary>A member whose flags have changed.</summary>
public sealed class UpdateUserPartyAction : WebSocketAction<UserPartyActionData>
{
    protected override UserPartyActionData Process(JsonNode token) => UserProfileHelper.GetPartyUserData(token.At("user"));
}

/// <summary>A new member.</summary>
public sealed class UserJoinedPartyAction : WebSocketAction<UserPartyActionData>
{
    protected override UserPartyActionData Process(JsonNode token) => UserProfileHelper.GetPartyUserData(token.At("user"));
}

/// <summary>The id of a member who has left.</summary>
public sealed class UserLeftPartyAction : WebSocketAction<string>
{
    protected override string Process(JsonNode token) => token.Text("user.id");
}

/// <summary>The id of a member whom the leader has removed.</summary>
public sealed class UserKickedFromPartyAction : WebSocketAction<string>
{
    protected override string Process(JsonNode token) => token.Text("user.id");
}

/// <summary>The id of the new leader.</summary>
public sealed class PartyLeaderChangedAction : WebSocketAction<string>
{
    protected override string Process(JsonNode token) => token.Text("party.leader_id");
}

/// <summary>Where the party's game takes place; the lobby may be empty.</summary>
public sealed class GamePartyStartedAction : WebSocketAction<(string RoomName, string LobbyName)>
{
    protected override (string RoomName, string LobbyName) Process(JsonNode token) =>
        (token.Text("party.room_id"), token.Text("party.lobby_id"));
}

/// <summary>A line of the party chat, the player's own included.</summary>
public sealed class PartyChatMessageAction : WebSocketAction<UserMessageData>
{
    protected override UserMessageData Process(JsonNode token) =>
        new(UserProfileHelper.GetUserData(token.At("message.user")), token.Text("message.body"));
}

/// <summary>The new number of players in a room of the open world.</summary>
public sealed class OpenWorldRoomChangeAction : WebSocketAction<OpenWorldRoomInfo>
{
    protected override OpenWorldRoomInfo Process(JsonNode token) => UserProfileHelper.GetRoomInfo(token.At("room"));
}
