using System.Security.Cryptography;

namespace Quarlton.Server;

/// <summary>The three steps of a password reset: mail a code, check it, set the new password with it.</summary>
internal sealed class PasswordResetApi(Store store, Sessions sessions, LoginThrottle logins, Mailer mailer, TimeProvider time)
{
    private const int CodeDigits = 6;
    private const int WrongTriesPerCode = 5;
    private const int CodesPerLifetime = 3;
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(15);

    private readonly Throttle codesByEmail = new(time, CodesPerLifetime, CodeLifetime);

    // Returned and never thrown, so that the spent try is committed.
    private static Refusal WrongCode => Refusal.Forbidden("The code is wrong or has expired.");

    public void Map(Api api)
    {
        api.Post("/password_resets", SendCode);
        api.Post("/check_reset_code", call => AccountOpenedByCode(call.Input) is null ? WrongCode : Api.Done);
        api.Patch("/password_resets", SetPassword);
    }

    /// <summary>An address without an account gets the same answer, and no mail.</summary>
    private object SendCode(Call call)
    {
        string email = Credentials.Email(call.Input);
        codesByEmail.Check(email);
        codesByEmail.Count(email);
        if (store.FindAccount(email) is not { } account)
            return Api.Done;

        string code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        long expires = (time.GetUtcNow() + CodeLifetime).ToUnixTimeSeconds();
        store.Execute("INSERT OR REPLACE INTO reset_codes VALUES (@Id, @hash, @expires, @WrongTriesPerCode)",
            new { account.Id, hash = Secrets.Hash(code), expires, WrongTriesPerCode });
        store.AfterCommit(() => mailer.Send(email, "Your Quarlton password reset code",
            $"Your code is {code}\n\nIt works for {CodeLifetime.TotalMinutes} minutes. If you did not ask for it, ignore this mail.\n"));
        return Api.Done;
    }

    private object SetPassword(Call call)
    {
        if (AccountOpenedByCode(call.Input) is not { } account)
            return WrongCode;

        store.Execute("UPDATE users SET password_hash = @hash WHERE id = @Id; DELETE FROM reset_codes WHERE user_id = @Id",
            new { hash = Credentials.NewPasswordHash(call.Input), account.Id });
        sessions.LogOutOthers(account.Id, call.Install);
        logins.Forgive(account.Email!);
        return Api.Done;
    }

    private User? AccountOpenedByCode(Input input)
    {
        if (store.FindAccount(Credentials.Email(input)) is not { } account)
            return null;

        string? hash = store.Find<string>("SELECT code_hash FROM reset_codes WHERE user_id = @Id AND expires > @now AND tries_left > 0",
            new { account.Id, now = time.GetUtcNow().ToUnixTimeSeconds() });
        if (hash is not null && Secrets.Matches(hash, input.Text("reset_code")))
            return account;

        store.Execute("UPDATE reset_codes SET tries_left = tries_left - 1 WHERE user_id = @Id", new { account.Id });
        return null;
    }
}
