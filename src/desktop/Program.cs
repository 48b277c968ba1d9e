using System.Diagnostics.CodeAnalysis;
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
            var links = new LinkQueue();
            if (!TakePlace(settings, links, out GameSession? session, out LinkInbox? inbox))
            {
                Console.WriteLine("Quarlton is already running, and has been given the link.");
                return 0;
            }

            using (session)
            using (inbox)
                Play(session, links);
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

    /// <summary>
    /// Hands the link to a running game, or else claims the data folder and enters the list of running games, before the next
    /// start may look at it: from then on links come to this game, which keeps them until its menu can open them.
    /// </summary>
    private static bool TakePlace(
        Settings settings, LinkQueue links, [NotNullWhen(true)] out GameSession? session, [NotNullWhen(true)] out LinkInbox? inbox)
    {
        (session, inbox) = (null, null);
        using IDisposable? turn = LinkInbox.WaitForTurn(LinkInbox.PlayersList);
        if (settings.Arguments is [var link, ..] && LinkInbox.TryHandOver(LinkInbox.PlayersList, link))
            return false;

        session = new GameSession(settings, TimeProvider.System, logToConsole: true);
        inbox = new LinkInbox(LinkInbox.PlayersList, links.Arrive);
        return true;
    }

    private static void Play(GameSession session, LinkQueue links)
    {
        using GameWindow window = GameWindow.Reopen(GameWindow.Title, session.DataDir);
        SystemLinks.Listen(links);
        Runtime runtime = session.Start(new DesktopDevice(window), Random.Shared.Next(), links);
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
