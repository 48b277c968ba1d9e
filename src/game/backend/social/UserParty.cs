using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>The party calls of one session. An action yields the error text to show, or null on success.</summary>
public sealed class UserParty(string baseUrl, string requestJwt, HttpService http, UserProfileService profile)
{
    private const string LogPrefix = "[PROFILE SERVICE (Party)] >>> ";

    private readonly string BASE_URL = baseUrl;
    private readonly string REQUEST_JWT = requestJwt;
    private readonly HttpService httpService = http;
    private readonly UserProfileService profileService = profile;

    /// <summary>
    /// What the client believes, which this class alone decides: from the sign-in, its own calls, and a removal by the leader,
    /// which the session hears wherever the player is.
    /// </summary>
    public bool IsInParty { get; private set; }

    /// <summary>The party as it was last read.</summary>
    public PartyData? Data { get; private set; }

    /// <summary>The sign-in's word on membership, given right after this object is made.</summary>
    public void SetSignedInMembership(bool inParty) => IsInParty = inParty;

    /// <summary>A removal from the party that was pushed; about another member it changes nothing.</summary>
    public void OnKicked(string userId)
    {
        if (userId == profileService.UserId)
            (Data, IsInParty) = (null, false);
    }

    public Task<PartyData?> Create() => ReadParty(httpService.PostAsync(Url("party"), REQUEST_JWT));

    public Task<PartyData?> GetCurrent() => ReadParty(httpService.GetAsync(Url("party"), REQUEST_JWT));

    public async Task<UserActionData[]?> GetIncomingInvites() => Read(
        await httpService.GetAsync(Url("party_requests/incoming"), REQUEST_JWT),
        answer => answer.At("party_requests").AsArray()
            .Where(invitation => invitation.Text("status").ToLowerInvariant() == "pending")
            .Select(UserProfileHelper.GetInvitation)
            .ToArray());

    public Task<string?> SetReady(bool ready) =>
        profileService.Judge(httpService.PatchAsync(Url("party/ready"), new Form { { "ready", ready.ToString() } }, REQUEST_JWT));

    public Task<string?> StartGame(string roomName, string? lobbyName)
    {
        var form = new Form { { "room_id", roomName } };
        if (!string.IsNullOrEmpty(lobbyName))
            form.Add("lobby_id", lobbyName);
        return profileService.Judge(httpService.PatchAsync(Url("party/start_game"), form, REQUEST_JWT));
    }

    public Task<string?> InviteUser(string id) =>
        profileService.Judge(httpService.PostAsync(Url("party_requests"), new Form { { "user_id", id } }, REQUEST_JWT));

    public Task<string?> KickUser(string id) =>
        profileService.Judge(httpService.PatchAsync(Url("party/kick"), new Form { { "user_id", id } }, REQUEST_JWT));

    public Task<string?> SendChatMessage(string message) =>
        profileService.Judge(httpService.PostAsync(Url("party_chat/messages"), new Form { { "body", message } }, REQUEST_JWT));

    public async Task<string?> AcceptRequest(string id)
    {
        string? error = await AnswerRequest(id, "accept");
        IsInParty |= error is null;
        return error;
    }

    public Task<string?> RejectRequest(string id) => AnswerRequest(id, "reject");

    /// <summary>The client counts itself out whatever the backend answers.</summary>
    public async Task<string?> Leave()
    {
        string? answer = await httpService.DeleteAsync(Url("party/leave"), REQUEST_JWT);
        (Data, IsInParty) = (null, false);
        return profileService.TryCatchErrorInResponse(answer);
    }

    private static void Log(string? message) => Engine.Log.Info(LogPrefix + message);

    private static void LogWarning(string message) => Engine.Log.Warning(LogPrefix + message);

    private string Url(string path) => BASE_URL + UserProfileService.ApiRoot + path;

    private Task<string?> AnswerRequest(string id, string verdict) =>
        profileService.Judge(httpService.PatchAsync(Url($"party_requests/{Uri.EscapeDataString(id)}/{verdict}"), REQUEST_JWT));

    private async Task<PartyData?> ReadParty(Task<string?> request)
    {
        string? text = await request;
        Log(text);
        return Read(text, answer =>
        {
            IsInParty = true;
            return Data = UserProfileHelper.GetPartyData(answer);
        });
    }

    private T? Read<T>(string? text, Func<JsonObject, T> reader) where T : class => profileService.Read(text, reader, LogWarning);
}
