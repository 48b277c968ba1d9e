using System.Security.Cryptography;

namespace Quarlton.Server;

/// <summary>
/// The three steps of a password reset: mail a code, check it, set the new password with it. A code's try is spent before the code is
/// checked, off the writer, so that guesses sent all at once count too; a right code gets its try back.
/// </summary>
internal sealed class PasswordResetApi(
    Store store, Sessions sessions, LoginThrottle logins, Mailer mailer, TimeProvider time, AddressLimit passwordCalls, HashingTurns hashing)
{
    private const int CodeDigits = 6;
    private const int WrongTriesPerCode = 5;
    private const int CodesPerLifetime = 3;
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(15);

    private readonly Throttle codesByEmail = new(time, CodesPerLifetime, CodeLifetime);

    private static Refusal WrongCode => Refusal.Forbidden("The code is wrong or has expired.");

    public void Map(Api api)
    {
        api.Post("/password_resets", passwordCalls, SendCode);
        api.Post("/check_reset_code", passwordCalls, CheckCode);
        api.Patch("/password_resets", passwordCalls, SetPassword);
    }

    /// <summary>An address without an account gets the same answer, and no mail.</summary>
    private async Task<Func<Call, object>> SendCode(Call before)
    {
        string email = Credentials.Email(before.Input);
        string code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        string hash = await hashing.Hash(code);
        return _ =>
        {
            codesByEmail.Check(email);
            codesByEmail.Count(email);
            if (store.FindAccount(email) is not { } account)
                return Api.Done;

            long expires = (time.GetUtcNow() + CodeLifetime).ToUnixTimeSeconds();
            store.Execute("INSERT OR REPLACE INTO reset_codes VALUES (@Id, @hash, @expires, @WrongTriesPerCode)",
                new { account.Id, hash, expires, WrongTriesPerCode });
            store.AfterCommit(() => mailer.Send(email, "Your Quarlton password reset code",
                $"Your code is {code}\n\nIt works for {CodeLifetime.TotalMinutes} minutes. If you did not ask for it, ignore this mail.\n"));
            return Api.Done;
        };
    }

    private async Task<Func<Call, object>> CheckCode(Call before)
    {
        if (await OpenedByCode(before.Input) is not var (account, hash))
            throw WrongCode;
        return _ =>
        {
            store.Execute("UPDATE reset_codes SET tries_left = tries_left + 1 WHERE user_id = @Id AND code_hash = @hash", new { account.Id, hash });
            return Api.Done;
        };
    }

    private async Task<Func<Call, object>> SetPassword(Call before)
    {
        string password = Credentials.NewPassword(before.Input);
        if (await OpenedByCode(before.Input) is not var (account, codeHash))
            throw WrongCode;
        string hash = await hashing.Hash(password);
        return call =>
        {
            // The code works once, even for resets that were checked side by side.
            if (store.Execute("DELETE FROM reset_codes WHERE user_id = @Id AND code_hash = @codeHash", new { account.Id, codeHash }) == 0)
                throw WrongCode;
            store.Execute("UPDATE users SET password_hash = @hash WHERE id = @Id", new { hash, account.Id });
            sessions.LogOutOthers(account.Id, call.Install);
            logins.Forgive(account.Email!, call.Input.Sender);
            return Api.Done;
        };
    }

    /// <summary>Spends one of the code's tries and checks it; gives the account and the code's hash when it is right.</summary>
    private async Task<(User Account, string CodeHash)?> OpenedByCode(Input input)
    {
        string email = Credentials.Email(input);
        var (account, hash) = await store.Write(() =>
        {
            if (store.FindAccount(email) is not { } account)
                return (null, null);
            string? hash = store.Find<string>(
                "UPDATE reset_codes SET tries_left = tries_left - 1 WHERE user_id = @Id AND expires > @now AND tries_left > 0 RETURNING code_hash",
                new { account.Id, now = time.GetUtcNow().ToUnixTimeSeconds() });
            return ((User?)account, hash);
        });
        return account is not null && hash is not null && await hashing.Matches(hash, input.Text("reset_code")) ? (account, hash) : null;
    }
}
