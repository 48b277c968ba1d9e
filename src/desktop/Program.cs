using System.Runtime.InteropServices;
using Quarlton.Content;
using Quarlton.Engine.Sound;

namespace Quarlton.Desktop;

/// <summary>Opens the game in a window and runs it until it quits.</summary>
internal static class Program
{
    private static volatile bool signalled;

    [STAThread]
    private static int Main(string[] args)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        try
        {
            Settings settings = Settings.Load(args);
            if (HandLinkToRunningGame(settings))
                Console.WriteLine("Quarlton is already running, and has been given the link.");
            else
                Play(settings);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or Server.StartupException)
        {
            Console.Error.WriteLine(refusal.Message);
            // A windowed program started from a desktop has no console to be read in.
            if (!OperatingSystem.IsLinux())
                ShowInBox(refusal.Message);
            return 1;
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal is left to end the process, in case the game hangs.
        signal.Cancel = !signalled;
        signalled = true;
    }

    private static unsafe void ShowInBox(string message) =>
        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);

    private static bool HandLinkToRunningGame(Settings settings) =>
        settings.Arguments is [var link, ..] && LinkInbox.TryHandOver(LinkInbox.PlayersList, link);

    private static void Play(Settings settings)
    {
        using var session = new GameSession(settings, TimeProvider.System, logToConsole: true);
        using GameWindow window = GameWindow.Reopen(GameWindow.Title, session.DataDir);
        Runtime runtime = session.Start(new DesktopDevice(window), Random.Shared.Next(), SystemLinks.Listen());
        using var inbox = new LinkInbox(LinkInbox.PlayersList, link => Input.Post(new LinkOpened(link)));
        if (SoundOutput.OpenSpeakers())
            GameSounds.WarmUp();
        CodeWarmer.Start();

        var pacer = new FramePacer();
        while (!runtime.HasQuit)
        {
            double seconds = pacer.WaitForNextFrame(runtime.TargetFrameRate);
            window.PumpEvents();
            if (signalled)
                runtime.Quit();
            runtime.Frame(seconds);
            window.Draw();
        }
    }
}
