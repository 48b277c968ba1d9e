using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Quarlton.Desktop;

/// <summary>Lets a second start of the game hand its link to the game that is already running with the same data folder.</summary>
public sealed class LinkInbox : IDisposable
{
    private const int LongestLink = 4096;
    private const PipeOptions OwnUser = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    /// <summary>Long enough for a game that has only just been started to begin listening.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource closing = new();
    private readonly Task listening;

    /// <param name="received">Called on a background thread.</param>
    public LinkInbox(string dataDir, Action<string> received) => listening = Task.Run(() => Listen(PipeName(dataDir), received));

    /// <summary>Whether a running game took the link.</summary>
    public static bool TryHandOver(string dataDir, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(dataDir), PipeDirection.Out, OwnUser);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception exception) when (exception is TimeoutException || SafeFile.IsRefusal(exception))
        {
            return false;
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listening.Wait();
        closing.Dispose();
    }

    private static string PipeName(string dataDir) =>
        "quarlton-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(dataDir))))[..16];

    private async Task Listen(string name, Action<string> received)
    {
        try
        {
            using var pipe = new NamedPipeServerStream(name, PipeDirection.In, 1, PipeTransmissionMode.Byte, OwnUser);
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
