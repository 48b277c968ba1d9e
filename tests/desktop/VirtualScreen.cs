using System.Diagnostics;

namespace Quarlton.Desktop.Tests;

/// <summary>An X server of its own, with real key and mouse events to send to what runs on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Name);
        Assert.Equal(0, tool.AwaitExit());
        return tool.Output.Trim();
    }

    /// <summary>Waits for the game's window and gives it the keyboard, as a window manager would.</summary>
    public string FocusGame()
    {
        string window = Do("search", "--sync", "--onlyvisible", "--name", $"^{GameWindow.Title}$");
        Do("windowfocus", "--sync", window);
        return window;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its lock file with it.
        ChildProcess.Signal(server.Id, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
