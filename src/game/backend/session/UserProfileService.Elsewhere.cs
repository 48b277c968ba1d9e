namespace Quarlton.Backend;

// A copy of this save that signs in on another computer, or beside this one, takes the session over. This game then waits for
// the player to take it back: signing in by itself would push the other copy off in turn, and that one would do the same.
public sealed partial class UserProfileService
{
    private const int SignedInElsewhere = 1006;

    private bool elsewhereUntold, checkingElsewhere;

    /// <summary>A newer sign-in of this install has ended the session, and the player has not taken it back.</summary>
    public bool IsPlayingElsewhere { get; private set; }

    /// <summary>Raised on the main thread when the session is found taken over.</summary>
    public event Action? onPlayingElsewhere;

    /// <summary>True once for each take-over, for whoever tells the player of it.</summary>
    public bool TakePlayingElsewhereNotice()
    {
        bool untold = elsewhereUntold && IsPlayingElsewhere;
        elsewhereUntold = false;
        return untold;
    }

    /// <summary>
    /// A refused request may have gone out with a session that this game has since replaced by signing in itself, so only the
    /// session held now is believed.
    /// </summary>
    private async Task ConfirmPlayingElsewhere()
    {
        if (checkingElsewhere || REQUEST_JWT is not { } session)
            return;

        checkingElsewhere = true;
        string? text = await httpService.GetAsync(Url("profile"), session);
        checkingElsewhere = false;
        if (session == REQUEST_JWT && CodeOf(text) == SignedInElsewhere)
            PlayElsewhere();
    }

    private static int? CodeOf(string? text)
    {
        try
        {
            return Answers.Parse(text).Number("code");
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    // The push channel's handshake carries the token held now, so its word needs no second opinion.
    private void OnPushReplaced() => PlayElsewhere();

    private void PlayElsewhere()
    {
        // Without a session, or with a sign-in of this game's own under way, it is that sign-in that replaced the session.
        if (!IsAuthenticated || !signIn.IsCompleted)
            return;

        (REQUEST_JWT, UserId) = (null, null);
        socketService.CloseConnection();
        IsPlayingElsewhere = elsewhereUntold = true;
        LogWarning("This account is now playing on another computer; it is not signed in again until the player asks.");
        onPlayingElsewhere?.Invoke();
    }
}
