namespace Quarlton.Server;

/// <summary>Sign-up, log-in, log-out, deletion, and moving a guest's progress into an account.</summary>
internal sealed class AccountApi(Store store, Sessions sessions, Parties parties, PushHub push, LoginThrottle logins)
{
    public void Map(Api api)
    {
        api.Post("/signup", SignUp);
        api.Post("/login", LogIn);
        api.Delete("/logout", LogOut);
        api.Delete("/profile", Delete);
        api.Patch("/profile/migrate", Migrate);
    }

    private object SignUp(Call call)
    {
        if (!call.Me.IsGuest)
            throw Refusal.Forbidden("You are already logged in.");

        string email = Credentials.Email(call.Input);
        if (store.FindAccount(email) is not null)
            throw Refusal.Invalid("This e-mail address already has an account.");

        store.Execute("UPDATE users SET email = @email, password_hash = @hash WHERE id = @Id",
            new { email, hash = Credentials.NewPasswordHash(call.Input), call.Me.Id });
        return store.SessionAnswer(call.Me.Id);
    }

    private object LogIn(Call call)
    {
        string email = Credentials.Email(call.Input);
        logins.Check(email, call.Input.Sender);
        var account = store.FindAccount(email);
        if (account is null || !Secrets.Matches(account.PasswordHash!, call.Input.Text("password")))
        {
            logins.CountWrong(email, call.Input.Sender);
            throw Refusal.Forbidden("Wrong e-mail address or password.");
        }

        store.Execute("UPDATE installs SET guest_id = @guest, user_id = @account WHERE id = @Id",
            new { guest = call.Me.IsGuest ? call.Me.Id : call.Install.GuestId, account = account.Id, call.Install.Id });
        LeavePartyIfAbandoned(call.Me);
        return store.SessionAnswer(account.Id);
    }

    /// <summary>Like a log-in, it may be repeated by a game that missed the answer.</summary>
    private object LogOut(Call call)
    {
        long guest = call.Me.IsGuest ? call.Me.Id : sessions.ReturnToGuest(call.Install);
        LeavePartyIfAbandoned(call.Me);
        return store.SessionAnswer(guest);
    }

    private object Delete(Call call)
    {
        RequireAccount(call);
        parties.Leave(call.Me.Id);
        foreach (var friend in store.FriendsOf(call.Me.Id))
            push.Activity(friend.Id, FriendActivity.FriendRemove);

        sessions.LogOutOthers(call.Me.Id, call.Install);
        long guest = sessions.ReturnToGuest(call.Install);
        store.Execute("DELETE FROM users WHERE id = @Id", new { call.Me.Id });
        return store.SessionAnswer(guest);
    }

    /// <summary>The guest is left empty, so that a second migration moves nothing.</summary>
    private object Migrate(Call call)
    {
        RequireAccount(call);
        if (call.Install.GuestId is not { } guestId)
            return store.SessionAnswer(call.Me.Id);

        var guest = store.User(guestId);
        store.SetCoins(call.Me.Id, (long)call.Me.Coins + guest.Coins);
        store.SetCoins(guestId, 0);
        store.MoveOwnedItems(guestId, call.Me.Id);
        if (call.Me.Name == "")
            store.SetName(call.Me.Id, guest.Name);
        return store.SessionAnswer(call.Me.Id);
    }

    /// <summary>A party should not wait for a user that no install acts as.</summary>
    private void LeavePartyIfAbandoned(User user)
    {
        if (!store.Find<bool>("SELECT 1 FROM installs WHERE user_id = @Id", new { user.Id }))
            parties.Leave(user.Id);
    }

    private static void RequireAccount(Call call)
    {
        if (call.Me.IsGuest)
            throw Refusal.Forbidden("You are not logged in.");
    }
}
