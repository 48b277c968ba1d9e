/*
 * Plays scripted games as separate processes and checks that they end well, or that their saved
 * state survives being killed. Play writes the script and starts the game, Kill ends it and reads
 * the last balance it printed, and Sync asks a fresh game for its user and coins. All games of a
 * test share one folder, which carries the player from one process to the next.
 */
using System.Text.RegularExpressions;
using Quarlton.Tests;

namespace Quarlton.Desktop.Tests;

/// <summary>Whole programs that are worn out or killed, each in a process of its own.</summary>
public sealed class EnduranceTests : IDisposable
{
    private const string Earning = "earn 1 1000000", Syncing = "synced";

    private readonly TempFolder folder = new();
    /// <summary>
    /// The fixed seed gives the same sequence of kill points on each run, though not the same
    /// timing.
    /// </summary>
    private readonly Random dice = new(1);

    public EnduranceTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The window needs Xvfb, and the kill is a signal.");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Trips_to_a_fight_and_back_leave_nothing_behind()
    {
        // Declared before the game so that it is disposed after it, and the game never loses its
        // screen while running.
        using var screen = new VirtualScreen();
        using ChildProcess game = Play("trips 5 BarAttack", screen.Name);

        Assert.True(game.AwaitExit() == 0, game.Output);
    }

    [Fact]
    public void A_game_that_is_killed_with_its_own_server_comes_back_as_the_same_player_with_each_coin_counted_once()
    {
        // The first kill falls into the very first start, while the database is being made.
        using (ChildProcess newborn = Play(Earning))
            newborn.Await(() => Directory.GetFiles(folder.Path, "*.db*", SearchOption.AllDirectories).Length > 0, "the database");
        (string user, int coins) = Sync();

        for (int round = 0; round < 3; round++)
        {
            using ChildProcess game = Play($"{Syncing}\n{Earning}");
            // With 40 coins and a roll of 25 this waits for "Coins: 65". The line break keeps a
            // longer number such as 650 from matching.
            game.AwaitOutput($"Coins: {coins + dice.Next(1, 200)}\n");
            coins = Kill(game);
        }

        (string userAfter, int coinsAfter) = Sync();
        Assert.Equal(user, userAfter);
        // The killed game may have saved one more coin than it had printed, but must not have lost
        // a printed one.
        Assert.InRange(coinsAfter, coins, coins + 1);
    }

    /// <summary>Gives the last balance that the game had shown.</summary>
    private static int Kill(ChildProcess game)
    {
        game.Signal("KILL");
        // The exit must be awaited so that the output is complete; its code is ignored, as a
        // killed program does not end with zero.
        game.AwaitExit();
        return int.Parse(Regex.Matches(game.Output, @"Coins: (\d+)")[^1].Groups[1].Value);
    }

    private (string User, int Coins) Sync()
    {
        using ChildProcess game = Play(Syncing);
        Assert.True(game.AwaitExit() == 0, game.Output);
        GroupCollection said = Regex.Match(game.Output, @"user (\S+) has (\d+)").Groups;
        return (said[1].Value, int.Parse(said[2].Value));
    }

    private ChildProcess Play(string script, string? display = null)
    {
        // Each call overwrites the same script, so a test must be done with one game before it
        // starts the next.
        File.WriteAllText(folder.File("script.pilot"), $"reach Menu\n{script}\n");
        return ChildProcess.Of("Quarlton.Pilot", display, folder.File("script.pilot"), folder.Option);
    }
}
