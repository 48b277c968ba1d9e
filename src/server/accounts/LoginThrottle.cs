namespace Quarlton.Server;

/// <summary>Cuts the guessing of passwords short, both at one account and from one network address.</summary>
internal sealed class LoginThrottle(TimeProvider time)
{
    private const int WrongLoginsPerAccount = 5;
    private const int WrongLoginsPerSender = 30;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    private readonly Throttle byAccount = new(time, WrongLoginsPerAccount, Window);
    private readonly Throttle bySender = new(time, WrongLoginsPerSender, Window);

    public void Check(string email, string sender)
    {
        byAccount.Check(email);
        bySender.Check(sender);
    }

    public void CountWrong(string email, string sender)
    {
        byAccount.Count(email);
        bySender.Count(sender);
    }

    /// <summary>For an account with a new password: its owner has usually just guessed at the old one in vain.</summary>
    public void Forgive(string email) => byAccount.Forget(email);
}
