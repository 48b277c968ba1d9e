using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Quarlton.Desktop;

/// <summary>
/// Lets a start of the game that was given a link hand it to the game that is already running, whatever server and data folder
/// either was started with. Each running game keeps an entry in the player's list of running games; the one started last takes it.
/// </summary>
public sealed class LinkInbox : IDisposable
{
    private const int LongestLink = 4096, EntryAttempts = 3;
    private const PipeOptions OwnUser = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    /// <summary>Long enough for a game that has only just been started to begin listening.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Longer than a start that holds the turn takes to hand its link over, even to a game that does not answer.</summary>
    private static readonly TimeSpan TurnPatience = TimeSpan.FromSeconds(25), TurnPoll = TimeSpan.FromMilliseconds(10);

    private readonly CancellationTokenSource closing = new();
    private readonly FileStream? entry;
    private readonly Task listening = Task.CompletedTask;

    /// <summary>Enters this game in the list and listens from now on, so that a start that looks next finds it ready.</summary>
    /// <param name="list">The folder of running games, <see cref="PlayersList"/> but in tests.</param>
    /// <param name="received">Called on a background thread.</param>
    public LinkInbox(string list, Action<string> received)
    {
        entry = Enter(list);
        if (entry is null)
        {
            Log.Warning($"Links from another start of the game cannot be received: {list} cannot be written to.");
            return;
        }

        NamedPipeServerStream pipe;
        try
        {
            pipe = new NamedPipeServerStream(PipeName(entry.Name), PipeDirection.In, 1, PipeTransmissionMode.Byte, OwnUser);
        }
        catch (Exception exception) when (exception is System.Net.Sockets.SocketException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"Links from another start of the game cannot be received: {exception.Message}");
            return;
        }

        listening = Task.Run(() => Listen(pipe, received));
    }

    /// <summary>One list for all of the player's games, however their settings differ.</summary>
    public static string PlayersList => Path.Combine(Settings.DefaultDataFolder, "running");

    /// <summary>
    /// Waits while another start of the game decides where its link goes or enters the list, so that of two starts in a moment,
    /// as from a double click, the later one finds the earlier and hands its link over. Held until disposed.
    /// </summary>
    public static IDisposable? WaitForTurn(string list)
    {
        string turn = Path.TrimEndingDirectorySeparator(Path.GetFullPath(list)) + ".turn";
        long deadline = Environment.TickCount64 + (long)TurnPatience.TotalMilliseconds;
        while (true)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(turn)!);

                // The system lets go of it when the process ends, however it ends.
                return new FileStream(turn, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception))
            {
                // Only another start's hold is worth waiting for; a start that cannot have its turn goes on without it.
                if (exception is UnauthorizedAccessException || !File.Exists(turn) || Environment.TickCount64 > deadline)
                    return null;
                Thread.Sleep(TurnPoll);
            }
        }
    }

    /// <summary>Whether a running game took the link: the one started last, or, if that one does not answer, the one before.</summary>
    public static bool TryHandOver(string list, string link) => RunningGames(list).Any(game => TrySend(PipeName(game), link));

    public void Dispose()
    {
        closing.Cancel();
        listening.Wait();
        closing.Dispose();
        entry?.Dispose();
    }

    /// <summary>The entries of the games that run, the one started last first. Entries of games that ended without a word go.</summary>
    private static IEnumerable<string> RunningGames(string list)
    {
        string[] entries;
        try
        {
            entries = Directory.GetFiles(list);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            yield break;
        }

        foreach (string game in entries.OrderDescending(StringComparer.Ordinal))
        {
            if (IsRunning(game))
                yield return game;
        }
    }

    private static bool IsRunning(string game)
    {
        try
        {
            // Only a game that still runs holds its entry; one that is free to open is left over, and closing it removes it.
            using var leftOver = new FileStream(game, FileMode.Open, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            return false;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return File.Exists(game);
        }
    }

    /// <summary>An entry named so that the games sort in the order they started, held for as long as this game runs.</summary>
    private static FileStream? Enter(string list)
    {
        for (int attempt = 0; attempt < EntryAttempts; attempt++)
        {
            string name = $"{DateTime.UtcNow.Ticks:D19}-{Environment.ProcessId}-{attempt}";
            try
            {
                Directory.CreateDirectory(list);
                // The system lets go of the entry when the process ends, however it ends.
                return new FileStream(Path.Combine(list, name), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception))
            {
                // Taken, or the folder cannot be written to: try once more under another name.
            }
        }

        return null;
    }

    private static bool TrySend(string pipeName, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.Out, OwnUser);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception exception) when (exception is TimeoutException || SafeFile.IsRefusal(exception))
        {
            return false;
        }
    }

    private static string PipeName(string entry) =>
        "quarlton-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(entry))))[..16];

    private async Task Listen(NamedPipeServerStream pipe, Action<string> received)
    {
        try
        {
            using (pipe)
            {
                var bytes = new byte[LongestLink];
                while (true)
                {
                    await pipe.WaitForConnectionAsync(closing.Token);
                    int length = await pipe.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, closing.Token);
                    pipe.Disconnect();
                    if (length > 0)
                        received(Encoding.UTF8.GetString(bytes, 0, length).ReplaceLineEndings(" "));
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The game is closing.
        }
        catch (Exception exception) when (exception is System.Net.Sockets.SocketException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"Links from another start of the game cannot be received: {exception.Message}");
        }
    }
}
