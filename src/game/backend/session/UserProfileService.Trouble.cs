namespace Quarlton.Backend;

/// <summary>Why the last sign-in failed, in the words that the account screen finds for it.</summary>
public enum SignInTrouble { None, NoAnswer, Busy, ClockOff }

// What stands between the game and a session when the server is there: a clock that is off, or a server that asks for a wait.
public sealed partial class UserProfileService
{
    private const int BadClientToken = 1002;

    // A busy server that asks for a longer wait than the transport keeps a request for is come back to this many times.
    private const int MostBusyComebacks = 5;

    private int busyComebacks;

    /// <summary>The server at <c>BASE_URL</c> as its answers show it, its clock above all.</summary>
    public ServerState Server => httpService.StateOf(BASE_URL);

    public SignInTrouble LastSignInTrouble { get; private set; }

    /// <summary>
    /// The sign-in request. A token refused while this computer's clock was not yet known to be off is made again at once by the
    /// server's clock, which the refusal has just shown.
    /// </summary>
    private async Task<string?> AskToSignIn()
    {
        TimeSpan signedBy = Server.ClockOffset;
        string? text = await httpService.GetAsync(Url("auth"), GetAuthBearer(playerData.UID));
        if (ErrorCode(text) == BadClientToken && (Server.ClockOffset - signedBy).Duration() > ClockSlack)
        {
            Log($"This computer's clock differs from the server's by {Server.ClockOffset.Negate():c}; signing in again by the server's.");
            text = await httpService.GetAsync(Url("auth"), GetAuthBearer(playerData.UID));
        }

        return text;
    }

    private void NoteSignIn(string? text, bool signedIn)
    {
        LastSignInTrouble = signedIn ? SignInTrouble.None
            : text is null ? SignInTrouble.NoAnswer
            : Server.IsBusy ? SignInTrouble.Busy
            : ErrorCode(text) == BadClientToken && Server.ClockOffset.Duration() > ClockSlack ? SignInTrouble.ClockOff
            : SignInTrouble.NoAnswer;

        if (signedIn)
            busyComebacks = 0;
        else if (LastSignInTrouble == SignInTrouble.Busy && busyComebacks++ < MostBusyComebacks)
            ComeBackLater(Server.AskedWait).Forget();
    }

    private async Task ComeBackLater(TimeSpan wait)
    {
        await Task.Delay(wait, Clock.Calendar);
        if (!IsAuthenticated)
            await Auth();
    }
}
