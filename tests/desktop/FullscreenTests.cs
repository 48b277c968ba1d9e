/*
 * Drives the real game window and an in-process one on a virtual X server, to check the fullscreen
 * keys and the size that a window comes back with. WindowPlacement files in the temporary folder
 * set up a start, xdotool sends the keys and sizes, and AwaitShown polls the X server until the
 * window has settled. A later start, or Kept, then shows what the closed game saved. The
 * collection keeps these tests from running beside others that use a window in the same process.
 */
using System.Text.Json;
using Quarlton.Engine;
using Quarlton.Engine.Widgets;
using Quarlton.Tests;

namespace Quarlton.Desktop.Tests;

/// <summary>F11 and Alt+Enter, sent through the X server to the real window.</summary>
[Collection(VirtualScreen.InThisProcess)]
public sealed class FullscreenTests : IDisposable
{
    private const int ScreenWidth = 1280, ScreenHeight = 720, Black = 0;

    private readonly TempFolder folder = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Both_keys_fill_the_screen_and_give_it_back_and_the_next_start_keeps_the_choice_and_the_size()
    {
        using ChildProcess manager = screen.ManageWindows();
        // Saved before the start, so that the game opens at a size that the first AwaitShown can
        // tell from the full 1280 by 720.
        new WindowPlacement(800, 450, Fullscreen: false).Save(folder.Path);
        using (ChildProcess game = Play())
        {
            string window = screen.FocusGame();
            AwaitShown(game, window, (800, 450));
            // Each key is pressed twice, on and off. Waiting after every press keeps the next one
            // from arriving halfway through a change, and the way back must end at 800 by 450
            // again.
            foreach ((string key, bool fullscreen) in new[] { ("F11", true), ("F11", false), ("alt+Return", true), ("alt+Return", false) })
            {
                screen.Do("key", key);
                AwaitShown(game, window, fullscreen ? null : (800, 450));
            }

            screen.Do("windowsize", window, "960", "540");
            AwaitShown(game, window, (960, 540));
            screen.Do("key", "alt+KP_Enter");
            AwaitShown(game, window, null);
            WindowManager.AskToClose(screen.Name, window);
            Assert.True(game.AwaitExit() == 0, game.Output);
        }

        // The game was closed while it filled the screen, yet the size to be kept is that of the
        // window before it: 960 by 540, not 1280 by 720. The file is read after the exit, when
        // nothing writes it any more.
        Assert.Equal(new WindowPlacement(960, 540, Fullscreen: true), Kept());
        using (ChildProcess again = Play())
        {
            string window = screen.FocusGame();
            AwaitShown(again, window, null);
            screen.Do("key", "F11");
            AwaitShown(again, window, (960, 540));
            screen.Do("windowsize", window, "1000", "560");
            AwaitShown(again, window, (1000, 560));
            WindowManager.AskToClose(screen.Name, window);
            Assert.True(again.AwaitExit() == 0, again.Output);
        }

        Assert.Equal(new WindowPlacement(1000, 560, Fullscreen: false), Kept());
    }

    [Fact]
    public void A_focused_text_field_hears_neither_key_but_still_hears_enter()
    {
        using GameWindow window = screen.OpenWindowHere(GameWindow.Title, 640, 360);
        using var runtime = new Runtime(new Host { DataDir = folder.File("data") }, new Catalog());
        var field = Stage.ActiveScene.Add("Screen").Add(new Canvas()).Child("Name", new TextField());
        int submitted = 0;
        field.Submitted += _ => submitted++;
        runtime.Frame(0.02);
        field.Focus();
        List<Key> heard = [];

        screen.Do("windowfocus", "--sync", screen.FocusGame());
        screen.Do("key", "alt+Return", "F11", "alt+KP_Enter", "Return");
        // The plain Return comes last and ends the wait by submitting the field. Key presses are
        // gathered from every frame up to then, so an F11 or Alt+Enter that got through would
        // stand in the list before it.
        SpinWait.SpinUntil(() =>
        {
            window.PumpEvents();
            runtime.Frame(0.02);
            heard.AddRange(Input.Events.OfType<KeyChanged>().Where(change => change.Down).Select(change => change.Key));
            return submitted > 0;
        }, TimeSpan.FromMinutes(1));

        Assert.Equal([Key.Enter], heard);
        Assert.Equal(1, submitted);
    }

    [Fact]
    public void A_window_kept_from_a_bigger_screen_opens_within_this_one()
    {
        // The width of 3000 is cut to the screen's 1280, while the height of 600 fits within 720
        // and stays.
        new WindowPlacement(3000, 600, Fullscreen: false).Save(folder.Path);
        using GameWindow window = screen.OpenWindowHere(folder.Path);

        Assert.Equal((ScreenWidth, 600), screen.SizeOf(screen.FocusGame()));
    }

    private ChildProcess Play() => ChildProcess.Of("Quarlton.Desktop", screen.Name, folder.Option);

    private WindowPlacement? Kept() => JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(folder.File(WindowPlacement.FileName)));

    /// <summary>Waits for the window at a size, or with none given to fill the screen.</summary>
    private void AwaitShown(ChildProcess game, string window, (int, int)? size)
    {
        // Filled, the game's own picture reaches the screen's corners; otherwise they show the bare screen.
        bool fills = size is null;
        // The pixels checked are (2, 2) and (1277, 717). For a size such as 800 by 450 both must
        // be black, so the window may cover neither corner.
        game.Await(() => screen.SizeOf(window) == (size ?? (ScreenWidth, ScreenHeight))
            && (WindowManager.PixelAt(screen.Name, 2, 2) != Black) == fills
            && (WindowManager.PixelAt(screen.Name, ScreenWidth - 3, ScreenHeight - 3) != Black) == fills,
            fills ? "the window to fill the screen" : $"the window at {size}");
    }
}
