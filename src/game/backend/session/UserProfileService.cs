using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>The client of the game's backend. This file holds its session: the sign-in, and the renewal when that has expired.</summary>
public sealed partial class UserProfileService : IService
{
    internal const string ApiRoot = "/api/v1/";
    private const int MaxReauthCount = 4;

    private readonly string BASE_URL = BackendSettings.BASE_URL;
    private readonly HttpService httpService;
    private readonly WebSocketService socketService;
    private readonly PlayerData playerData = Game.Instance.PlayerData;
    private readonly CustomsData customsData = Game.Instance.CustomsData;
    private readonly ShopData shopData = Game.Instance.ShopData;

    private string? REQUEST_JWT;
    private int tryiedReauthCount;
    private Task signIn = Task.CompletedTask;

    public UserProfileService(HttpService httpService, WebSocketService socketService)
    {
        this.httpService = httpService;
        this.socketService = socketService;
        socketService.onSessionRefused += OnPushRefused;
        socketService.onSessionReplaced += OnPushReplaced;

        // Heard in a match as well as on the party screens, or the client would believe itself a member until it asked.
        socketService.Subscribe<UserKickedFromPartyAction, string>(userId => Party?.OnKicked(userId));
        lastSecondGeneratedToken = -1;
        Auth().Forget();
    }

    /// <summary>Raised at the end of every successful sign-in.</summary>
    public event Action? onAuthenticated;

    /// <summary>Raised when a renewal of the session starts.</summary>
    public event Action? onTryReauth;

    public bool IsAuthenticated => !string.IsNullOrEmpty(REQUEST_JWT);

    /// <summary>The session is a registered account's and not a guest's.</summary>
    public bool IsLoggedIn { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>Made anew by every sign-in, so it is not to be kept.</summary>
    public UserParty? Party { get; private set; }

    public bool IsInParty => Party is { IsInParty: true };

    /// <summary>Signs in. Callers that overlap share one sign-in, or a new install would be given two guests.</summary>
    public Task Auth() => signIn.IsCompleted ? signIn = SignIn() : signIn;

    public bool IsRightUserId(string? id)
    {
        if (!IsAuthenticated && !IsPlayingElsewhere)
            Auth().Forget();
        return IsAuthenticated && UserId == id;
    }

    /// <summary>A one-time ticket that proves <see cref="UserId"/> to the room relay; null when none can be had.</summary>
    public async Task<RoomCredentials?> GetRealtimeAuthValues() => IsAuthenticated
        ? Read(await httpService.PostAsync(Url("room_tickets"), REQUEST_JWT), answer => new RoomCredentials(answer.Text("ticket")))
        : null;

    private string Url(string path) => BASE_URL + ApiRoot + path;

    private async Task SignIn()
    {
        string? text = await AskToSignIn();

        // Over from here on, so that a renewal which this very answer starts is a sign-in of its own.
        signIn = Task.CompletedTask;
        if (text is not null)
            Log(text);
        NoteSignIn(text, Apply(text, OpenSession) is null);
    }

    private void OpenSession(JsonObject answer)
    {
        REQUEST_JWT = answer.Text("session.token");
        socketService.Connect(REQUEST_JWT);
        Party = new UserParty(BASE_URL, REQUEST_JWT, httpService, this);

        // A key other than ours means that the backend never knew this install, or has forgotten it.
        string uuid = answer.Text("session.uuid");
        bool isFirstSignIn = uuid != playerData.UID;
        if (isFirstSignIn)
            PlanRestore();
        playerData.UID = uuid;
        UserId = GetUserId(answer);

        (isFirstSignIn ? UploadSoon() : TryRecordChangesFromOffline()).Forget();
        tryiedReauthCount = 0;
        IsPlayingElsewhere = false;
        Game.Instance.SavePlayerData();
        onAuthenticated?.Invoke();
    }

    private string GetUserId(JsonNode answer)
    {
        IsLoggedIn = !answer.Flag("session.user.guest");
        Party?.SetSignedInMembership(answer.HasValue("session.user.party_id"));
        return answer.Text("session.user.id");
    }

    /// <summary>Renews an expired session. One taken over by a sign-in elsewhere waits for the player instead.</summary>
    private void CheckForReauth(JsonNode answer)
    {
        if (IsPlayingElsewhere || tryiedReauthCount >= MaxReauthCount)
            return;

        int code = answer.Number("code");
        if (code == SessionExpired)
            Reauth();
        else if (code == SignedInElsewhere)
            ConfirmPlayingElsewhere().Forget();
    }

    // Without this a session that ends while the player only listens would never come back, and nothing would be heard.
    private void OnPushRefused()
    {
        if (!IsPlayingElsewhere && tryiedReauthCount < MaxReauthCount)
            Reauth();
    }

    private void Reauth()
    {
        (REQUEST_JWT, UserId) = (null, null);
        tryiedReauthCount++;
        onTryReauth?.Invoke();
        Auth().Forget();
    }
}
