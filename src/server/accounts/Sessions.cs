namespace Quarlton.Server;

/// <summary>Sessions belong to an install, so logging in or out changes the user and keeps the token.</summary>
internal sealed class Sessions(Store store, TimeProvider time, Action<long> installLoggedOut, Action<long> installSignedInElsewhere)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    public long Now => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Ends the install's earlier sessions: a copy of the game holds one at a time. They are remembered as replaced, so that a
    /// second copy of the same save learns that it plays elsewhere now, and does not simply sign in again.
    /// </summary>
    public string Open(Install install)
    {
        string token = Secrets.NewToken();
        store.Execute("DELETE FROM sessions WHERE expires <= @Now", new { Now });
        store.Execute("DELETE FROM replaced_sessions WHERE expires <= @Now", new { Now });
        store.Execute("INSERT OR REPLACE INTO replaced_sessions SELECT token_digest, expires FROM sessions WHERE install_id = @Id", new { install.Id });
        if (store.Execute("DELETE FROM sessions WHERE install_id = @Id", new { install.Id }) > 0)
            store.AfterCommit(() => installSignedInElsewhere(install.Id));
        store.Execute("INSERT INTO sessions VALUES (@digest, @Id, @expires)",
            new { digest = Secrets.Digest(token), install.Id, expires = Now + (long)Lifetime.TotalSeconds });
        return token;
    }

    public Install? Find(string token) => store.Find<Install>(
        "SELECT i.* FROM sessions s JOIN installs i ON i.id = s.install_id WHERE s.token_digest = @digest AND s.expires > @Now",
        new { digest = Secrets.Digest(token), Now });

    /// <summary>Why a token leads to no session: a newer sign-in of its install took its place, or it is over or unknown.</summary>
    public Refusal Ended(string token) =>
        store.Find<long>("SELECT COUNT(*) FROM replaced_sessions WHERE token_digest = @digest AND expires > @Now",
            new { digest = Secrets.Digest(token), Now }) > 0
            ? Refusal.SignedInElsewhere()
            : Refusal.SessionExpired();

    /// <summary>The second from which the session is over, unless something ends it sooner; 0 for no session.</summary>
    public long Expiry(string token) =>
        store.Find<long>("SELECT expires FROM sessions WHERE token_digest = @digest", new { digest = Secrets.Digest(token) });

    /// <summary>Puts the install back on the guest that it had before its log-in, or on a new one.</summary>
    public long ReturnToGuest(Install install)
    {
        long guest = install.GuestId ?? store.NewGuest();
        store.Execute("UPDATE installs SET user_id = @guest, guest_id = NULL WHERE id = @Id", new { guest, install.Id });
        return guest;
    }

    /// <summary>Logs every other install out of the account. Their sessions end, so that they sign in again and learn of it.</summary>
    public void LogOutOthers(long account, Install except)
    {
        const string others = "SELECT * FROM installs WHERE user_id = @account AND id <> @Id";
        foreach (var install in store.List<Install>(others, new { account, except.Id }))
        {
            ReturnToGuest(install);
            store.Execute("DELETE FROM sessions WHERE install_id = @Id", new { install.Id });
            store.AfterCommit(() => installLoggedOut(install.Id));
        }
    }
}
