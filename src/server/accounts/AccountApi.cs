/*
 * Moves an install between its guest and an account, and answers with a session for the user it
 * then acts as. SignUp and LogIn have two steps: the first reads the form and hashes outside the
 * store's write, and the function it returns checks the store again and writes. LogOut, Delete and
 * Migrate hash nothing, so they need only one step.
 */
namespace Quarlton.Server;

/// <summary>Sign-up, log-in, log-out, deletion, and moving a guest's progress into an account.</summary>
internal sealed class AccountApi(
    Store store, Sessions sessions, Parties parties, PushHub push, LoginThrottle logins, AddressLimit passwordCalls, HashingTurns hashing)
{
    public void Map(Api api)
    {
        api.Post("/signup", passwordCalls, SignUp);
        api.Post("/login", passwordCalls, LogIn);
        api.Delete("/logout", LogOut);
        api.Delete("/profile", Delete);
        api.Patch("/profile/migrate", Migrate);
    }

    private static Refusal WrongPassword => Refusal.Forbidden("Wrong e-mail address or password.");

    /// <summary>What the write finds is checked again, as the store may have changed while the password was hashed.</summary>
    private async Task<Func<Call, object>> SignUp(Call before)
    {
        string email = Credentials.Email(before.Input);
        CheckSignUp(before, store.Read(() => store.FindAccount(email)));
        string hash = await hashing.Hash(Credentials.NewPassword(before.Input));
        return call =>
        {
            CheckSignUp(call, store.FindAccount(email));
            // The guest's own row becomes the account, so its id stays the same and what is stored
            // under that id needs no moving.
            store.Execute("UPDATE users SET email = @email, password_hash = @hash WHERE id = @Id", new { email, hash, call.Me.Id });
            return store.SessionAnswer(call.Me.Id);
        };
    }

    private static void CheckSignUp(Call call, User? account)
    {
        if (!call.Me.IsGuest)
            throw Refusal.Forbidden("You are already logged in.");
        if (account is not null)
            throw Refusal.Invalid("This e-mail address already has an account.");
    }

    private async Task<Func<Call, object>> LogIn(Call before)
    {
        string email = Credentials.Email(before.Input), sender = before.Input.Sender;
        // Takes a try before the slow check. Right gives it back below; after Wrong it stays
        // spent, and the account's own count of wrong tries grows too.
        logins.Begin(email, sender);
        var account = store.Read(() => store.FindAccount(email));
        if (account is null || !await hashing.Matches(account.PasswordHash!, before.Input.Text("password")))
        {
            logins.Wrong(email);
            throw WrongPassword;
        }
        logins.Right(email, sender);

        return call =>
        {
            // A password changed meanwhile is not the one that was given.
            if (store.FindAccount(email)?.PasswordHash != account.PasswordHash)
                throw WrongPassword;
            // A guest who logs in is remembered as the install's guest. When one account replaces
            // another, the guest already noted is kept, so that an account's id never lands in
            // guest_id.
            store.Execute("UPDATE installs SET guest_id = @guest, user_id = @account WHERE id = @Id",
                new { guest = call.Me.IsGuest ? call.Me.Id : call.Install.GuestId, account = account.Id, call.Install.Id });
            // Must follow the update, since it looks for installs that still act as the previous
            // user.
            LeavePartyIfAbandoned(call.Me);
            return store.SessionAnswer(account.Id);
        };
    }

    /// <summary>Like a log-in, it may be repeated by a game that missed the answer.</summary>
    private object LogOut(Call call)
    {
        // An install that is already a guest keeps its user, which is what makes a repeated call
        // harmless.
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

        // Installs are taken off the account before its row is deleted, and the friends were told
        // above while they could still be looked up.
        sessions.LogOutOthers(call.Me.Id, call.Install);
        long guest = sessions.ReturnToGuest(call.Install);
        store.Execute("DELETE FROM users WHERE id = @Id", new { call.Me.Id });
        return store.SessionAnswer(guest);
    }

    /// <summary>The guest is left empty, so that a second migration moves nothing.</summary>
    private object Migrate(Call call)
    {
        RequireAccount(call);
        // Without a guest there is nothing to move, and the answer is the same as after a
        // migration.
        if (call.Install.GuestId is not { } guestId)
            return store.SessionAnswer(call.Me.Id);

        var guest = store.User(guestId);
        // Widened before adding: 2,000,000,000 and 1,000,000,000 coins make 3,000,000,000, more
        // than an int holds.
        store.SetCoins(call.Me.Id, (long)call.Me.Coins + guest.Coins);
        store.SetCoins(guestId, 0);
        store.MoveOwnedItems(guestId, call.Me.Id);
        // The guest's name only fills a gap; a name the account already has wins.
        if (call.Me.Name == "")
            store.SetName(call.Me.Id, guest.Name);
        return store.SessionAnswer(call.Me.Id);
    }

    /// <summary>A party should not wait for a user that no install acts as.</summary>
    private void LeavePartyIfAbandoned(User user)
    {
        // No matching row reads as false, so the party is left only when the last install has
        // gone.
        if (!store.Find<bool>("SELECT 1 FROM installs WHERE user_id = @Id", new { user.Id }))
            parties.Leave(user.Id);
    }

    private static void RequireAccount(Call call)
    {
        if (call.Me.IsGuest)
            throw Refusal.Forbidden("You are not logged in.");
    }
}
