/*
 * Starts games whose clock differs from the server's and checks that they can still sign in and
 * have their coins counted. The time is set with a start option, while a past error of the clock
 * is written into the save between two runs. Runs that belong together share one temporary folder,
 * and with it one install. The test of a lasting refusal has the link answer in the server's
 * place, and reads what the player is told.
 */
using System.Text.RegularExpressions;
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

/// <summary>A computer whose clock is off, or once was, against a server that judges every token by its own.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly SharedServer server = new();
    private readonly TempFolder folder = new();

    /// <summary>
    /// Minutes are counted ahead of the server: two hours ahead, ten minutes behind, and 26 hours,
    /// which is more than a day.
    /// </summary>
    [Theory]
    [InlineData(120, 0)]
    [InlineData(-10, 0)]
    [InlineData(26 * 60, 0)]
    // Right again, after a signature made while it ran three hours ahead.
    [InlineData(0, 180)]
    public void A_clock_that_is_off_or_once_was_signs_in_and_its_coins_count(int minutesOff, int savedMinutesAhead)
    {
        if (savedMinutesAhead != 0)
        {
            // A first run creates the save, and is closed before the file is edited.
            server.Join("Mo", folder.Option).Dispose();
            long ahead = server.Time.GetUtcNow().AddMinutes(savedMinutesAhead).ToUnixTimeSeconds();
            // Puts the last signature three hours into the future, so that the present second is
            // smaller than the one saved.
            EditSave("customsData", json => Regex.Replace(json, @"""LastSignedSecond"":-?\d+", $@"""LastSignedSecond"":{ahead}"));
        }

        using WholeGame game = server.Join("Mo", folder.Option, $"--StartTime={server.Time.GetUtcNow().AddMinutes(minutesOff):O}");
        game.Do(pilot =>
        {
            pilot.Do(() => Wallet.AddCoins(40));
            pilot.AwaitUpload();
            // The 250 at the start and the 40 added; the preparatory run earned nothing.
            pilot.AssertCoinsOnBothSides(290);
        });
    }

    [Fact]
    public void A_sign_in_that_the_server_still_refuses_for_time_tells_the_player_how_far_off_the_clock_is()
    {
        // The link still dates this answer by the server's clock, and that is how the game can
        // learn the difference.
        server.Link.Answer = request => request.Path.StartsWith("/api/v1/auth", StringComparison.Ordinal)
            ? """{"errors":["This copy of the game is not accepted here. Is the clock right?"],"code":1002}"""
            : null;
        using WholeGame game = server.Open($"--StartTime={server.Time.GetUtcNow().AddMinutes(125):O}");
        game.Do(pilot =>
        {
            pilot.Fill("Nickname", "Mo");
            pilot.Click("Save");
            pilot.Click("Account");
            pilot.AwaitText("Your clock is off");
            // The 125 minutes given at the start are 2 h 5 min.
            pilot.AwaitText("This computer's clock is 2 h 5 min ahead of the server's");
            Assert.False(Pilot.Sees("No connection"));
        });

        // The first refusal showed the server's clock, and the game signed once more by it; nothing more.
        Assert.Equal(2, server.Link.Requests.Count(request => request.Path.StartsWith("/api/v1/auth", StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_runs_in_the_same_second_of_the_servers_clock_each_count_their_coins()
    {
        for (int run = 1; run <= 3; run++)
        {
            using WholeGame game = server.Join("Mo", folder.Option);
            game.Do(pilot =>
            {
                pilot.Do(() => Wallet.AddCoins(40));
                // The upload has to be finished before the game closes at the end of the round, or
                // the server would not have these coins yet.
                pilot.AwaitUpload();
            });
        }

        using WholeGame last = server.Open(folder.Option);
        last.Do(pilot =>
        {
            pilot.SignInAgain();
            // 250 + 3 * 40 = 370. If one run's upload were refused as a repetition of another's,
            // 40 would be missing.
            pilot.AssertCoinsOnBothSides(370);
        });
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Changes a saved file in place. The same call turns the stored text into JSON and back again,
    /// so it is applied once on reading and once on writing.
    /// </summary>
    private void EditSave(string name, Func<string, string> edit)
    {
        string path = folder.File(name + ".dat");
        File.WriteAllText(path, JsonDataSaver.EncryptDecryptJson(edit(JsonDataSaver.EncryptDecryptJson(File.ReadAllText(path)))));
    }
}
