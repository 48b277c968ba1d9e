/*
 * Builds the backend's addresses and fields for friends, search and game history, and sends them
 * with REQUEST_JWT as the bearer. Fetches hand their answer to Read with a function that picks the
 * objects out of the JSON, while actions hand theirs to Judge. GetFriends also stores its result
 * in MyFriends and tells the listeners.
 */
using System.Text.Json.Nodes;

namespace Quarlton.Backend;

// Friends, search and game history. An action yields the error text to show, or null on success; a list is null on failure.
public sealed partial class UserProfileService
{
    /// <summary>Raised after every successful fetch of <see cref="MyFriends"/>.</summary>
    public event Action? onFriendsUpdate;

    /// <summary>
    /// GetFriends replaces the whole array; a failed fetch leaves the former one in place.
    /// </summary>
    public UserActionData[] MyFriends { get; private set; } = [];

    public Task<UserActionData[]?> GetUsers(int limit, string nameFilter)
    {
        // A limit of 20 and the filter "a b" travel as limit=20&order=asc&term=a%20b.
        var query = new Form { { "limit", limit }, { "order", "asc" }, { "term", nameFilter } };
        return ReadUsers(httpService.GetAsync(Url("users"), query, REQUEST_JWT));
    }

    public async Task<UserActionData[]?> GetFriends()
    {
        // Only null stops here: an empty list is a success, which empties MyFriends and raises the
        // event.
        if (await ReadUsers(httpService.GetAsync(Url("friends"), REQUEST_JWT)) is not { } friends)
            return null;

        MyFriends = friends;
        // Raised after the assignment, so that handlers reading MyFriends find the new list.
        onFriendsUpdate?.Invoke();
        return friends;
    }

    /// <summary>
    /// Escaping keeps the id within one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    public Task<string?> DeleteFriend(string id) => Judge(httpService.DeleteAsync(Url($"friends/{Uri.EscapeDataString(id)}"), REQUEST_JWT));

    public Task<string?> FriendRequestUser(string id) =>
        Judge(httpService.PostAsync(Url("friend_requests"), new Form { { "user_id", id } }, REQUEST_JWT));

    public Task<string?> CancelFriendRequestUser(string id) => Judge(httpService.DeleteAsync(RequestUrl(id), REQUEST_JWT));

    public Task<string?> AcceptFriendRequest(string id) => Judge(httpService.PatchAsync(RequestUrl(id) + "/accept", REQUEST_JWT));

    public Task<string?> DeclineFriendRequest(string id) => Judge(httpService.PatchAsync(RequestUrl(id) + "/decline", REQUEST_JWT));

    public Task<FriendRequestData[]?> GetIncomingFriendRequests() => GetFriendRequests(incoming: true);

    public Task<FriendRequestData[]?> GetOutgoingFriendRequests() => GetFriendRequests(incoming: false);

    public Task<UserActionData[]?> GetGameHistoryUsers() => ReadUsers(httpService.GetAsync(Url("game_histories/users"), REQUEST_JWT));

    public Task<string?> SendGameUsersInHistory(string roomId, string[] userIds)
    {
        // The name user_ids[] is repeated once for each id; with no ids, only room_id is sent.
        Form form = [("room_id", roomId), .. userIds.Select(id => ("user_ids[]", id))];
        return Judge(httpService.PostAsync(Url("game_histories"), form, REQUEST_JWT));
    }

    public async Task<OpenWorldRoomInfo[]?> GetOpenWorldsRoomsInfo(int world, string[] roomIds)
    {
        Form query = [("version", AppInfo.Version), .. roomIds.Select(id => ("room_ids[]", id))];
        return Read(await httpService.GetAsync(Url($"open_worlds/{world}"), query, REQUEST_JWT),
            answer => answer.At("open_world.rooms").AsArray().Select(UserProfileHelper.GetRoomInfo).ToArray());
    }

    private string RequestUrl(string id) => Url($"friend_requests/{Uri.EscapeDataString(id)}");

    private async Task<UserActionData[]?> ReadUsers(Task<string?> request) =>
        Read(await request, answer => UserProfileHelper.GetUsersData(answer.At("users")));

    /// <summary>
    /// The flag picks the address and is also stamped on each result, so requests from both lists
    /// can be told apart when mixed.
    /// </summary>
    private async Task<FriendRequestData[]?> GetFriendRequests(bool incoming)
    {
        string? text = await httpService.GetAsync(Url(incoming ? "friend_requests/incoming" : "friend_requests/outgoing"), REQUEST_JWT);
        return Read(text, answer => answer.At("friend_requests").AsArray().Select(ReadRequest).ToArray());

        FriendRequestData ReadRequest(JsonNode? request)
        {
            // The user's own id must be present, or this throws, but the result carries the id of
            // the request instead.
            UserActionData user = UserProfileHelper.GetUserData(request.At("user"));
            return new FriendRequestData(request.Text("id"), user.Name, user.IsFriend, user.Face, incoming);
        }
    }
}
