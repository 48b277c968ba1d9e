using System.Text.RegularExpressions;
using Quarlton.Core;
using Quarlton.Tests;
using SkiaSharp;
using static Quarlton.Desktop.Tests.MenuGuide;

namespace Quarlton.Desktop.Tests;

/// <summary>
/// The Windows build as a Windows player gets it, played under Wine on a screen of its own, in a Windows made for the test that
/// has no fonts at all: every letter must come from the game.
/// </summary>
public sealed class WindowsBuildTests : IDisposable
{
    private const string MenuIsUp = "The scene Menu is up", ServerFound = "Can connect to Open World", FightIsUp = "The scene BarAttack is up", RoundPaid = "Saved 'ShopData'";
    private const string HandedOver = "Quarlton is already running, and has been given the link.";
    private const int Width = 1280, Height = 720;

    // What a process gets when Wine kills it, as the shell reports it.
    private const int KilledByWine = 128 + 9;

    // Enough for a player who keeps swinging to lose or win the first round, however slow Wine runs.
    private static readonly TimeSpan RoundLimit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan TextLimit = TimeSpan.FromSeconds(60);

    // Longer than any popup takes to come in, so that a caption shown this long is one that a click can reach.
    private static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(1.5);

    // Between the mean colours of two captions on different ribbons, out of 255 a channel.
    private const float ColourChange = 40;

    private readonly TempFolder folder = new();
    private readonly Dictionary<string, string?> wine;

    public WindowsBuildTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Executable("wine"), "Wine is not installed (apt-get install wine wine64), so the Windows build is not played.");
        File.WriteAllText(folder.File("fonts.conf"), "<fontconfig/>");
        wine = new()
        {
            ["WINEPREFIX"] = folder.File("windows"),
            ["FONTCONFIG_FILE"] = folder.File("fonts.conf"),
            ["WINEDEBUG"] = "-all",
            // Without fonts Wine's own debugger crashes too, again and again, where a crash of the game should just end it.
            ["WINEDLLOVERRIDES"] = "winedbg.exe=d",
            // Under Wine the runtime's W^X mapping fails in a finaliser seconds after the start; on Windows it is the default.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
    }

    private string DataDir => folder.File("data");
    private string Log => File.Exists(Path.Combine(DataDir, "logs", "game.log")) ? File.ReadAllText(Path.Combine(DataDir, "logs", "game.log")) : "";

    public void Dispose()
    {
        // Wine leaves its own helpers running in the test's Windows; this ends those and nothing else.
        using (var stop = new ChildProcess("wineserver", ["-k"], null, wine))
            stop.AwaitExit();
        folder.Dispose();
    }

    [Fact]
    public async Task Under_Wine_with_no_fonts_a_player_reads_the_menu_fights_a_round_quits_finds_the_saves_again_and_follows_a_link()
    {
        Task<Dictionary<string, float[]>> guide = Task.Run(Walk);
        string game = Path.Combine(Published.Folder("win-x64"), "Quarlton.exe");
        using var screen = new VirtualScreen();
        Boot(screen);

        using (ChildProcess first = Start(game, screen))
        {
            // Until the game has found its server it is busy starting, and may draw too seldom for a still picture to mean much.
            first.Await(() => Log.Contains(MenuIsUp) && Log.Contains(ServerFound), "the menu");
            Dictionary<string, float[]> places = await guide;

            AwaitText(screen, places[Consent], "consent");
            Shoot(screen, "first start");
            File.WriteAllLines(ShotPath("places").Replace(".png", ".txt"), places.Select(place => $"{place.Key}: {string.Join(", ", place.Value)}"));
            screen.FocusGame();
            Vector3 consentRibbon = MeanColour(screen, places[Naming]);
            Click(screen, places["control " + NoAdverts]);
            AwaitText(screen, places[Naming], "naming", unlike: consentRibbon);
            Click(screen, places["control " + NameField]);
            screen.Do("type", "--delay", "40", "Tester");
            Shoot(screen, "named");
            Click(screen, places["control " + Save]);
            first.Await(() => Log.Contains("Toxic Score for 'Tester'"), "the name to be checked");

            AwaitText(screen, places[Training], "menu");
            Click(screen, places["control " + Training]);
            AwaitText(screen, places[Fight], "training");
            Click(screen, places["control " + Fight]);
            first.Await(() => Log.Contains(FightIsUp), "the bar");
            FightUntilTheRoundIsOver(screen);
            AwaitText(screen, places[Done], "result");
            Click(screen, places["control " + Done]);
            first.Await(() => Regex.Count(Log, MenuIsUp) == 2, "the menu again");
            // After a first fight the menu asks for a rating.
            AwaitText(screen, places[Rating], "menu again");
            Shoot(screen, "back in the menu");

            WindowManager.AskToClose(screen.Name, screen.FocusGame());
            AssertEnded(first, () => Log.Contains("Quitting."), "the first start");
            Assert.Contains("Quitting.", Log);
        }

        var saves = new JsonDataSaver(DataDir);
        Assert.Equal("Tester", saves.Load<PlayerData>("playerData")?.Nickname);
        int coins = saves.Load<CustomsData>("customsData")!.CoinsCount;
        Assert.True(coins > new CustomsData().CoinsCount, $"The round paid nothing: {coins} coins.");

        using ChildProcess second = Start(game, screen);
        // The second start moves the first one's log aside before it writes its own.
        second.Await(() => File.Exists(Path.Combine(DataDir, "logs", "game.1.log")) && Log.Contains(MenuIsUp), "the menu of the second start");
        Assert.All(["PlayerData", "CustomsData", "ShopData"], record => Assert.Contains($"Loaded '{record}'", Log));
        second.Await(() => Log.Contains(ServerFound), "the server");
        Shoot(screen, "second start");

        // A start that names no data folder, as a link opened from the desktop is, hands the link to the game that runs.
        using (ChildProcess withLink = Wine("wine", [game, "quarlton://skinspanel"], screen, wine))
            AssertEnded(withLink, () => File.ReadAllText(folder.File("wine.out")).Contains(HandedOver), "the start with the link");
        second.Await(() => Log.Contains("App opened with deeplink: quarlton://skinspanel"), "the link");
        WindowManager.AskToClose(screen.Name, screen.FocusGame());
        AssertEnded(second, () => Log.Contains("Quitting."), "the second start");
    }

    /// <summary>
    /// Checks that a program under Wine ended as it meant to: with no error or, on a busy machine, cut short by Wine itself, which
    /// kills a process that is slow to go once it has asked to end. Then only what it said last tells that it was done.
    /// </summary>
    private static void AssertEnded(ChildProcess program, Func<bool> done, string what)
    {
        int exit = program.AwaitExit();
        Assert.True(exit == 0 || exit == KilledByWine && done(), $"{what} ended with {exit}.");
    }

    private static bool Executable(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, name)));

    /// <summary>Makes the test's Windows, without the .NET and browser add-ons that Wine would offer to fetch.</summary>
    private void Boot(VirtualScreen screen)
    {
        using ChildProcess boot =
            Wine("wineboot", ["-i"], screen, new Dictionary<string, string?>(wine) { ["WINEDLLOVERRIDES"] = "mscoree,mshtml=;winedbg.exe=d" });
        Assert.True(boot.AwaitExit() == 0, File.ReadAllText(folder.File("wine.out")));
    }

    private ChildProcess Start(string game, VirtualScreen screen) =>
        Wine("wine", [game, $"--DataDir=Z:{DataDir.Replace('/', '\\')}"], screen, wine);

    // Wine's helpers outlive the program and would hold on to its output, so that goes to a file instead.
    private ChildProcess Wine(string program, string[] arguments, VirtualScreen screen, Dictionary<string, string?> environment) =>
        new("sh", ["-c", "exec \"$0\" \"$@\" >>\"$WINE_OUTPUT\" 2>&1", program, .. arguments], screen.Name,
            new Dictionary<string, string?>(environment) { ["WINE_OUTPUT"] = folder.File("wine.out") });

    /// <summary>Walks into the room in short runs, now and then sideways, swinging at whoever is ahead, until the round has paid out.</summary>
    private void FightUntilTheRoundIsOver(VirtualScreen screen)
    {
        screen.FocusGame();
        int paidBefore = Regex.Count(Log, RoundPaid);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int run = 0; Regex.Count(Log, RoundPaid) == paidBefore; run++)
        {
            if (clock.Elapsed > RoundLimit)
            {
                Shoot(screen, "round not over");
                Assert.Fail($"The round did not end in {RoundLimit}; see {ShotPath("round not over")}.");
            }

            string way = run % 4 < 2 ? "w" : run % 8 < 4 ? "a" : "d";
            screen.Do("keydown", way, "sleep", "0.6", "keyup", way);
            screen.Do("click", "--repeat", "4", "--delay", "250", "1");
        }

        Shoot(screen, "round over");
    }

    private static void Click(VirtualScreen screen, float[] place)
    {
        Vector2 centre = Centre(place);
        screen.Do("mousemove", "--sync", ((int)centre.X).ToString(), ((int)centre.Y).ToString(), "click", "1");
    }

    /// <summary>
    /// Waits until the place shows pale letters in dark outlines, as every caption of the game has, in other colours than it
    /// showed before, and keeps showing them for a while. A veil or a curtain over it, a popup on its way in and a font with no
    /// letters all keep that from being seen; a caption that breathes does not.
    /// </summary>
    private static void AwaitText(VirtualScreen screen, float[] place, string what, Vector3? unlike = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        TimeSpan? since = null;
        while (true)
        {
            using SKBitmap picture = ScreenPicture.Take(screen.Name, Width, Height);
            SKColor[] seen = Pixels(picture, place);
            bool shown = IsLettering(seen) && (unlike is not { } before || Vector3.Distance(Mean(seen), before) > ColourChange);
            since = shown ? since ?? clock.Elapsed : null;
            if (since is { } start && clock.Elapsed - start > ShownFor)
                return;

            if (clock.Elapsed > TextLimit)
            {
                ScreenPicture.Save(picture, ShotPath(what));
                Assert.Fail($"No text showed at {string.Join(", ", place)} on the {what} screen; see {ShotPath(what)}.");
            }
        }
    }

    private static Vector3 Mean(SKColor[] pixels) =>
        pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + new Vector3(pixel.Red, pixel.Green, pixel.Blue)) / pixels.Length;

    private static Vector3 MeanColour(VirtualScreen screen, float[] place) => Mean(Seen(screen, place));

    private static SKColor[] Seen(VirtualScreen screen, float[] place)
    {
        using SKBitmap picture = ScreenPicture.Take(screen.Name, Width, Height);
        return Pixels(picture, place);
    }

    private static bool IsLettering(SKColor[] pixels)
    {
        const float Some = 0.03f;
        int pale = pixels.Count(IsPale), dark = pixels.Count(pixel => Brightness(pixel) < 0.25f);
        return pale > Some * pixels.Length && dark > Some * pixels.Length;
    }

    // White or cream, as captions are; the curtain's gold letters and skin-coloured fist are neither.
    private static bool IsPale(SKColor pixel) =>
        Brightness(pixel) > 0.85f && Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) < 50;

    private static float Brightness(SKColor pixel) => (0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue) / 255;

    private static SKColor[] Pixels(SKBitmap picture, float[] place)
    {
        var (left, top) = ((int)place[0], (int)place[1]);
        var (right, bottom) = (Math.Min(Width, (int)(place[0] + place[2])), Math.Min(Height, (int)(place[1] + place[3])));
        return [.. Enumerable.Range(top, bottom - top).SelectMany(y => Enumerable.Range(left, right - left).Select(x => picture.GetPixel(x, y)))];
    }

    private static void Shoot(VirtualScreen screen, string what)
    {
        using SKBitmap picture = ScreenPicture.Take(screen.Name, Width, Height);
        ScreenPicture.Save(picture, ShotPath(what));
    }

    /// <summary>Screenshots are kept beside the tests, for a person to look at.</summary>
    private static string ShotPath(string what) => Path.Combine(AppContext.BaseDirectory, "screens", "windows", what.Replace(' ', '-') + ".png");
}
