namespace Quarlton.Server;

/// <summary>
/// Slows the guessing of passwords: wrong ones use up the tries of the address that sends them, and of that address at that account.
/// An account that many addresses guess at takes no more tries from those that have guessed wrong more than an owner's few slips,
/// while its owner, from an address that has not, still logs in. A try is taken before its password is checked, so that guesses
/// sent all at once count too.
/// </summary>
internal sealed class LoginThrottle(TimeProvider time)
{
    private const int WrongLoginsPerPair = 5;
    private const int WrongLoginsPerSender = 30;
    private const int WrongLoginsPerAccount = 5;

    /// <summary>Wrong tries from one address that still let it in while strangers guess at the account.</summary>
    private const int OwnersSlips = 2;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    private readonly Buckets byPair = new(time, WrongLoginsPerPair, Window);
    private readonly Buckets bySender = new(time, WrongLoginsPerSender, Window);
    private readonly Buckets byAccount = new(time, WrongLoginsPerAccount, Window);

    /// <summary>Takes a try for the log-in that is about to be checked, or refuses it.</summary>
    public void Begin(string email, string sender)
    {
        string pair = Pair(email, sender);
        if (!byPair.HasTry(pair, out _, WrongLoginsPerPair - OwnersSlips) && !byAccount.HasTry(email, out var wait))
            throw Refusal.TooMany(wait);
        if (!bySender.TryTake(sender, out wait))
            throw Refusal.TooMany(wait);
        if (!byPair.TryTake(pair, out wait))
        {
            bySender.GiveBack(sender);
            throw Refusal.TooMany(wait);
        }
    }

    /// <summary>The password was right, so the try taken for it is given back.</summary>
    public void Right(string email, string sender)
    {
        bySender.GiveBack(sender);
        byPair.GiveBack(Pair(email, sender));
    }

    public void Wrong(string email) => byAccount.Spend(email);

    /// <summary>For an account with a new password: its owner has usually just guessed at the old one in vain.</summary>
    public void Forgive(string email, string sender)
    {
        byAccount.Fill(email);
        byPair.Fill(Pair(email, sender));
    }

    private static string Pair(string email, string sender) => sender + " " + email;
}
