/*
 * Checks how wrong passwords are counted, how reset codes live and die, and that secrets aren't
 * stored readably. Most tests make one account with the shared e-mail and then try it from several
 * loopback addresses, where 403 means a wrong password and 429 a throttled try. The clock moves
 * only when a test steps it, so a try that works again without a step was freed by something other
 * than time. Reset codes are read from the mail folder in the server's data directory.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quarlton.Server.Tests.Backend;

public class PasswordTests : BackendTest
{
    private const string NewPassword = "battery staple";

    // Only the wrong passwords count here, and not how many calls an address makes.
    protected override ServerOptions Options => base.Options with { PasswordCallsPerMinute = 1000 };

    [Fact]
    public async Task Wrong_passwords_slow_the_address_that_sends_them_and_never_the_owner_elsewhere()
    {
        await Account();
        Visitor guesser = await Guest(Elsewhere(2));
        for (int i = 0; i < 5; i++)
            Assert.Equal(403, await guesser.Refused("POST login", ("email", Email), ("password", $"guess {i}")));
        // The sixth try is throttled even with the right password, and writing the e-mail in
        // capitals doesn't start a new count.
        int wait = await guesser.Throttled("POST login", ("email", Email.ToUpperInvariant()), ("password", Password));

        // While the account is guessed at, another address that guesses wrong gets no more than an owner's few slips.
        Visitor another = await Guest(Elsewhere(3));
        // Five wrong tries already stand against the account, so this address gets three where the
        // first one got five.
        for (int i = 0; i < 3; i++)
            Assert.Equal(403, await another.Refused("POST login", ("email", Email), ("password", $"guess {i}")));
        await another.Throttled("POST login", ("email", Email), ("password", Password));

        // The default address has sent no wrong password, so the guesses made elsewhere don't hold
        // it up.
        await (await Guest()).Do("POST login", ("email", Email), ("password", Password));
        Time.Advance(TimeSpan.FromSeconds(wait));
        await guesser.Do("POST login", ("email", Email), ("password", Password));
    }

    [Fact]
    public async Task An_owner_who_mistyped_logs_in_while_strangers_guess_from_many_addresses()
    {
        await Account();
        Visitor owner = await Guest();
        await owner.Refused("POST login", ("email", Email), ("password", "correct hrose"));
        // Eight addresses with one guess each bring the account to nine wrong tries with the
        // owner's slip, more than any one address may make.
        for (int i = 0; i < 8; i++)
            Assert.Equal(403, await (await Guest(Elsewhere(20 + i))).Refused("POST login", ("email", Email), ("password", $"guess {i}")));

        await owner.Do("POST login", ("email", Email), ("password", Password));
    }

    [Fact]
    public async Task A_right_password_gives_back_the_try_that_it_took()
    {
        await Account();
        Visitor owner = await Guest();
        // One more than the thirty wrong tries that an address gets over many accounts, so right
        // ones can't be using up that allowance either.
        for (int i = 0; i < 31; i++)
            await owner.Do("POST login", ("email", Email), ("password", Password));
    }

    [Fact]
    public async Task Guesses_sent_all_at_once_count_each()
    {
        await Account();
        Visitor guesser = await Guest(Elsewhere(4));

        int[] statuses = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => guesser.Status("POST login", ("email", Email), ("password", $"guess {i}"))));

        // Just five get as far as a wrong password, as they would one after another. A try
        // therefore has to be counted before its slow check ends, or more of the twenty would slip
        // through.
        Assert.Equal((5, 15), (statuses.Count(status => status == 403), statuses.Count(status => status == 429)));
    }

    [Fact]
    public async Task An_address_that_guesses_at_many_accounts_is_slowed_too()
    {
        Visitor guesser = await Guest(Elsewhere(5));
        // No account exists here, and an unknown e-mail gets the same 403 as a wrong password.
        // Each address is tried once, so only the count for the sender can reach its limit.
        for (int i = 0; i < 30; i++)
            Assert.Equal(403, await guesser.Refused("POST login", ("email", $"{i}@example.org"), ("password", Password)));

        await guesser.Throttled("POST login", ("email", "30@example.org"), ("password", Password));
        Assert.Equal(403, await (await Guest(Elsewhere(6))).Refused("POST login", ("email", "30@example.org"), ("password", Password)));
    }

    [Fact]
    public async Task A_reset_code_expires_allows_few_tries_works_once_and_logs_the_account_out()
    {
        Visitor loggedIn = await Account(), owner = await Guest();

        string expired = await MailedCode(owner);
        Time.Advance(TimeSpan.FromMinutes(16));
        await owner.Refused("PATCH password_resets", Reset(expired));

        string guessedAt = await MailedCode(owner);
        // Five wrong codes use up the mailed one, so even the right code is refused afterwards.
        for (int i = 0; i < 5; i++)
            await owner.Refused("POST check_reset_code", ("email", Email), ("reset_code", "wrong"));
        await owner.Refused("PATCH password_resets", Reset(guessedAt));

        string code = await MailedCode(owner);
        // A new password that is refused leaves the code usable, as the next call shows. Only the
        // reset that succeeds spends it.
        await owner.Refused("PATCH password_resets", Reset(code, "short"));
        await owner.Do("PATCH password_resets", Reset(code));
        await owner.Refused("PATCH password_resets", Reset(code));

        Assert.Equal(1001, await loggedIn.Refused("GET profile"));
        // The old token is dead, and signing in again gives a guest and not the account.
        Assert.True((bool)(await (await loggedIn.SignIn()).Profile())["guest"]!);
        await owner.Refused("POST login", ("email", Email), ("password", Password));
        await owner.Do("POST login", ("email", Email), ("password", NewPassword));
    }

    [Fact]
    public async Task An_owner_who_guessed_in_vain_can_log_in_straight_after_a_reset()
    {
        await Account();
        Visitor owner = await Guest();
        // Six tries go past the five that an address gets, so the owner is throttled by now. The
        // clock stands still, so only the reset can let the log-in through.
        for (int i = 0; i < 6; i++)
            await owner.Refused("POST login", ("email", Email), ("password", $"guess {i}"));

        await owner.Do("PATCH password_resets", Reset(await MailedCode(owner)));
        await owner.Do("POST login", ("email", Email), ("password", NewPassword));
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        Visitor owner = await Account();
        string code = await MailedCode(owner);

        var stored = new MemoryStream();
        foreach (string path in Directory.GetFiles(DataDir))
        {
            // The server is still running and may hold its files open for writing, so the read has
            // to share them.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            file.CopyTo(stored);
        }

        // Latin-1 turns each byte into one character, so binary files can be searched as text.
        // Finding the e-mail proves that readable text would be seen.
        string text = Encoding.Latin1.GetString(stored.ToArray());
        Assert.Contains(Email, text);
        Assert.All([Password, owner.Token, owner.Uuid], secret => Assert.DoesNotContain(secret, text));
        // Six digits that follow a hex digit are passed over, as they may be part of a longer hex
        // value: 123456 is ignored in AF123456 but found after a quote or a space.
        Assert.DoesNotMatch($"(?<![0-9A-F]){code}", text);
    }

    private static (string, string)[] Reset(string code, string password = NewPassword) =>
        [("email", Email), ("reset_code", code), ("password", password), ("password_confirmation", password)];

    /// <summary>
    /// Asks for a code and takes it from the only file in the mail folder. The file is deleted
    /// afterwards, as Single would throw on a second one at the next call.
    /// </summary>
    private async Task<string> MailedCode(Visitor visitor)
    {
        await visitor.Do("POST password_resets", ("email", Email));
        string file = Directory.GetFiles(Path.Combine(DataDir, "mail")).Single();
        string code = Regex.Match(File.ReadAllText(file), @"code is (\d{6})").Groups[1].Value;
        File.Delete(file);
        return code;
    }
}
