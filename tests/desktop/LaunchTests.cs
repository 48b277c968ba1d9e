using Quarlton.Core;
using Quarlton.Tests;

namespace Quarlton.Desktop.Tests;

/// <summary>The game as a player starts and stops it: the real program in a real window.</summary>
public sealed class LaunchTests : IDisposable
{
    private const string MenuIsUp = "The scene Menu is up";

    private readonly TempFolder folder = new();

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

        if (way == "close")
            WindowManager.AskToClose(screen.Name, screen.FocusGame());
        else
            game.Signal(way);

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
        using var screen = new VirtualScreen(lack == "no OpenGL" ? ["-extension", "GLX"] : []);
        using ChildProcess game = Play(lack == "no display" ? null : screen.Name, option is "" ? [] : [option]);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(advice, Assert.Single(game.Output.Trim().Split('\n')));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_or_hands_over_its_link()
    {
        using var screen = new VirtualScreen();
        using ChildProcess first = Play(screen.Name);
        first.AwaitOutput(MenuIsUp);

        using ChildProcess second = Play(screen.Name), withLink = Play(screen.Name, "quarlton://skinspanel");

        Assert.Equal((1, 0), (second.AwaitExit(), withLink.AwaitExit()));
        Assert.Contains("already running", second.Output);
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
            game.Await(() => Coins() > before + 260, "some saves");
            game.Signal("KILL");
            game.AwaitExit();

            Assert.True(Coins() > before);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable*"));
            before = Coins();
        }

        int Coins() => new JsonDataSaver(folder.Path).Load<CustomsData>("customsData")?.CoinsCount ?? 0;
    }

    private ChildProcess Play(string? display, params string[] options) =>
        ChildProcess.Of("Quarlton.Desktop", display, [folder.Option, .. options]);
}
