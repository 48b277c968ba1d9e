using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarlton.Desktop.Tests;

/// <summary>An X server of its own, with real key and mouse events to send to what runs on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>The tests that share the one engine and the one set of windows of the test process.</summary>
    public const string InThisProcess = "A window in the test process";

    // Another X server that starts at the same moment may take the number that one chose, which then gives up; it is tried again.
    private const int Attempts = 5;

    private readonly Process server;

    public VirtualScreen(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", .. options];
        for (int attempt = 1; ; attempt++)
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            if (server.StandardOutput.ReadLine() is { Length: > 0 } display)
            {
                Name = ":" + display;
                return;
            }

            server.WaitForExit();
            string said = server.StandardError.ReadToEnd();
            server.Dispose();
            Assert.True(attempt < Attempts, $"Xvfb did not start:\n{said}");
        }
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Name);
        Assert.Equal(0, tool.AwaitExit());
        return tool.Output.Trim();
    }

    /// <summary>Runs a window manager on this screen, as a desktop would; the window asks it for fullscreen.</summary>
    public ChildProcess ManageWindows()
    {
        // Its default face is in a font package that a bare system lacks; the X server always has "fixed".
        var manager = new ChildProcess("evilwm", ["-fn", "fixed"], Name);
        manager.Await(() => Properties("-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"), "the window manager");
        return manager;
    }

    /// <summary>The window's size in pixels, as the X server has it.</summary>
    public (int Width, int Height) SizeOf(string window)
    {
        Dictionary<string, int> geometry = Do("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>Opens a window in the test's own process on this screen.</summary>
    public GameWindow OpenWindowHere(string title, int width, int height)
    {
        UseHere();
        return GameWindow.Open(title, width, height);
    }

    /// <summary>Opens the game's window in the test's own process on this screen, as the game in a data folder left it.</summary>
    public GameWindow OpenWindowHere(string dataDir)
    {
        UseHere();
        return GameWindow.Reopen(GameWindow.Title, dataDir);
    }

    /// <summary>Waits for the game's window and gives it the keyboard, as a window manager would.</summary>
    public string FocusGame()
    {
        string window = Do("search", "--sync", "--onlyvisible", "--name", $"^{GameWindow.Title}$");
        Do("windowfocus", "--sync", window);
        return window;
    }

    // The runtime keeps a copy of the environment, which native libraries do not read.
    private void UseHere() =>
        Assert.Equal((0, 0), (SetNativeVariable("DISPLAY", Name), SetNativeVariable("SDL_VIDEO_DRIVER", "x11")));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrite = true);

    private string Properties(params string[] arguments)
    {
        using var tool = new ChildProcess("xprop", arguments, Name);
        tool.AwaitExit();
        return tool.Output;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its lock file with it; the number of one that has ended may be another's now.
        if (!server.HasExited)
            ChildProcess.Signal(server.Id, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
