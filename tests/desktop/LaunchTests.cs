/*
 * Starts the built programs as child processes and judges them by exit code, output and the files
 * they leave. Play starts the desktop game on a virtual screen, with its data in the test's folder
 * and Home as extra environment. Most tests first wait for the menu's line in the output, then
 * send a signal, close the window or start another game. The link tests follow a link from the
 * start that was given it to the game that opens it, and the last test kills the pilot program in
 * the middle of its saving.
 */
using System.Text.RegularExpressions;
using Quarlton.Core;
using Quarlton.Tests;

namespace Quarlton.Desktop.Tests;

/// <summary>The game as a player starts and stops it: the real program in a real window.</summary>
public sealed class LaunchTests : IDisposable
{
    private const string MenuIsUp = "The scene Menu is up";
    /// <summary>
    /// Bounds the one wait that watches two processes at once, which a wait on a single child
    /// cannot do.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TempFolder folder = new();

    public LaunchTests() => Home = new() { ["XDG_DATA_HOME"] = folder.Path };

    // The player's own folders, inside the test's, so that no game of anyone else's takes a link that a test gives.
    private Dictionary<string, string?> Home { get; }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("close")]
    public void Every_way_of_ending_the_game_quits_in_order(string way)
    {
        using var screen = new VirtualScreen();
        using ChildProcess game = Play(screen.Name);
        game.AwaitOutput(MenuIsUp);

        // FocusGame waits for a visible window and gives its id, which the request to close needs;
        // a signal goes to the process instead.
        if (way == "close")
            WindowManager.AskToClose(screen.Name, screen.FocusGame());
        else
            game.Signal(way);

        // A process that the signal itself had ended would not report 0 but, for TERM, 143. So 0
        // means that the game caught it and left by its own way out.
        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("Quitting.", File.ReadAllText(folder.File("logs/game.log")));
        Assert.DoesNotContain("Exception", game.Output);
    }

    [Theory]
    [InlineData("no display", "", "desktop session")]
    [InlineData("no OpenGL", "", "OpenGL 3.3")]
    [InlineData("", "--DataDir=/proc/quarlton", "cannot be written")]
    [InlineData("", "--Server=nonsense", "The setting Server")]
    [InlineData("", "--Server", "--Key=value")]
    public void What_stops_the_start_is_said_in_one_sentence(string lack, string option, string advice)
    {
        // Xvfb started with "-extension GLX" leaves that extension out, so a window can be shown
        // there but gets no OpenGL through GLX.
        using var screen = new VirtualScreen(lack == "no OpenGL" ? ["-extension", "GLX"] : []);
        using ChildProcess game = Play(lack == "no display" ? null : screen.Name, option is "" ? [] : [option]);

        Assert.Equal(1, game.AwaitExit());
        // Assert.Single fails on a second line, such as a stack trace would add, and returns the
        // one line there is, in which the advice is then looked for.
        Assert.Contains(advice, Assert.Single(game.Output.Trim().Split('\n')));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_or_hands_over_its_link()
    {
        using var screen = new VirtualScreen();
        using ChildProcess first = Play(screen.Name);
        first.AwaitOutput(MenuIsUp);

        using ChildProcess second = Play(screen.Name), withLink = Play(screen.Name, "quarlton://skinspanel");

        // The bare second start fails with 1, as it has nothing to pass on; the one with a link
        // ends with 0, its errand done.
        Assert.Equal((1, 0), (second.AwaitExit(), withLink.AwaitExit()));
        Assert.Contains("already running", second.Output);
    }

    [Fact]
    public void A_link_reaches_a_game_that_plays_on_a_server_from_a_start_that_names_none()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The player's folders are moved with XDG_DATA_HOME.");
        using ChildProcess server = ChildProcess.Of("Quarlton.Server", null, Home, $"--DataDir={folder.File("server")}", "--Urls=http://127.0.0.1:0");
        // Port 0 lets the system choose a free port, so the address is known only from what the
        // server prints.
        server.AwaitOutput("http://");
        string address = Regex.Match(server.Output, @"http://127\.0\.0\.1:\d+").Value;

        using var screen = new VirtualScreen();
        using ChildProcess game = ChildProcess.Of("Quarlton.Desktop", screen.Name, Home, $"--Server={address}");
        game.AwaitOutput(MenuIsUp);
        using ChildProcess withLink = ChildProcess.Of("Quarlton.Desktop", screen.Name, Home, "quarlton://skinspanel");

        // This start names neither server nor data folder, which is why Play, with its folder
        // option, is not used. Home is all it shares with the running game.
        Assert.Equal(0, withLink.AwaitExit());
        Assert.Contains("already running", withLink.Output);
        game.AwaitOutput("App opened with deeplink: quarlton://skinspanel");
        // Exactly one folder may hold a game log: a second would mean that the start with the link
        // had begun a game of its own.
        Assert.Single(Directory.GetDirectories(folder.File("Quarlton")), data => File.Exists(Path.Combine(data, "logs", "game.log")));
    }

    [Fact]
    public void A_link_given_while_the_newest_game_starts_opens_its_page_there_once_the_menu_is_up()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The player's folders are moved with XDG_DATA_HOME.");
        using var screen = new VirtualScreen();
        using ChildProcess older = Play(screen.Name, "--DataDir=" + folder.File("older"));
        older.AwaitOutput(MenuIsUp);

        using ChildProcess newest = Play(screen.Name, "--DataDir=" + folder.File("newest"));
        // As a second start given only the link does, the moment the newest game has its data folder, long before its menu.
        newest.Await(() => File.Exists(folder.File("newest/logs/game.log")), "the newest game's log");
        // Home makes the test's folder the player's data home, so this is the list in which the
        // two games have entered themselves.
        string list = folder.File("Quarlton/running");
        // The turn is held for the whole hand-over and given back at the end of the using.
        using (LinkInbox.WaitForTurn(list))
            Assert.True(LinkInbox.TryHandOver(list, "quarlton://skinspanel"));

        newest.AwaitOutput(MenuIsUp);
        // None or two would both fail here: the link must outlast the rest of the start and still
        // be opened once.
        Assert.Single(Regex.Matches(newest.Output, "App opened with deeplink: quarlton://skinspanel"));
        Assert.DoesNotContain("deeplink", older.Output);
    }

    [Fact]
    public void A_double_click_on_a_link_starts_one_game_that_opens_the_page_once()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The player's folders are moved with XDG_DATA_HOME.");
        using var screen = new VirtualScreen();
        using ChildProcess first = Play(screen.Name, "quarlton://skinspanel"), second = Play(screen.Name, "quarlton://skinspanel");

        // Whichever of the two comes first plays, and the other hands its link over.
        ChildProcess[] both = [first, second];
        // A timeout is not checked here, as Assert.Single below then fails. The second text ends
        // the wait too, but only the first marks a start as the one that handed over.
        SpinWait.SpinUntil(
            () => both.Any(start => start.Output.Contains("has been given the link") || start.Output.Contains("running with")), Patience);
        ChildProcess handing = Assert.Single(both, start => start.Output.Contains("has been given the link"));
        ChildProcess game = both.Single(start => start != handing);
        Assert.Equal(0, handing.AwaitExit());
        game.AwaitOutput(MenuIsUp);
        Assert.Single(Regex.Matches(game.Output, "App opened with deeplink: quarlton://skinspanel"));
    }

    [Fact]
    public void Killing_a_game_that_keeps_saving_never_costs_a_record()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The kill is a signal.");
        File.WriteAllText(folder.File("earn.pilot"), "reach Menu\nearn 1 100000\n");
        int before = 0;
        for (int round = 0; round < 3; round++)
        {
            using ChildProcess game =
                ChildProcess.Of("Quarlton.Pilot", null, folder.File("earn.pilot"), folder.Option, "--Server=http://127.0.0.1:1");
            // The script earns one coin at a time, so passing the mark takes many saves. With 300
            // coins left from one round, the next waits for more than 560, which it reaches only
            // by going on from the saved record.
            game.Await(() => Coins() > before + 260, "some saves");
            // KILL cannot be caught, so a save under way is cut off wherever it stands.
            game.Signal("KILL");
            // Waited for so that the file is at rest before it is read; the exit code of a killed
            // process says nothing here.
            game.AwaitExit();

            Assert.True(Coins() > before);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable*"));
            before = Coins();
        }

        // No record counts as 0 coins, so the first round can ask before anything has been saved.
        int Coins() => new JsonDataSaver(folder.Path).Load<CustomsData>("customsData")?.CoinsCount ?? 0;
    }

    /// <summary>
    /// The test's own options come after the folder's, so that a --DataDir among them takes its
    /// place.
    /// </summary>
    private ChildProcess Play(string? display, params string[] options) =>
        ChildProcess.Of("Quarlton.Desktop", display, Home, [folder.Option, .. options]);
}
