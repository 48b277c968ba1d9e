using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Channels;

namespace Quarlton.Server;

/// <summary>A channel and, for a party or a world, its id.</summary>
internal readonly record struct Topic(string Channel, string Id = "");

/// <summary>One open socket of a session: what it subscribes to and the frames waiting for it. Any thread may send.</summary>
internal sealed class PushConnection(long installId, long expires)
{
    /// <summary>Hundreds of the usual frames: far more than a client that reads ever lets wait.</summary>
    private const long MostWaitingChars = 64 * 1024;
    private static readonly JsonSerializerOptions PlainEscaping = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource dropped = new();
    private long waitingChars;

    public long InstallId => installId;

    /// <summary>The second at which the session ends, unless a log-out elsewhere ends it first.</summary>
    public long Expires => expires;

    /// <summary>The topics by the identifier text under which the client asked for them, and under which it gets their messages.</summary>
    public ConcurrentDictionary<string, Topic> Subscriptions { get; } = new();

    internal long WaitingChars => Interlocked.Read(ref waitingChars);

    /// <summary>Cancelled when the client has fallen too far behind: what is being sent to it is given up with the socket.</summary>
    public CancellationToken Dropped => dropped.Token;

    public async IAsyncEnumerable<string> Frames()
    {
        await foreach (string frame in outbox.Reader.ReadAllAsync())
        {
            Interlocked.Add(ref waitingChars, -frame.Length);
            yield return frame;
        }
    }

    /// <summary>
    /// A client too far behind is dropped, since skipping frames would leave its lists wrong without telling it. What waited for it
    /// goes, and no sender ever waits for it.
    /// </summary>
    public void Send(object frame)
    {
        string text = JsonSerializer.Serialize(frame, PlainEscaping);
        if (Interlocked.Add(ref waitingChars, text.Length) > MostWaitingChars || !outbox.Writer.TryWrite(text))
            Drop();
    }

    private void Drop()
    {
        outbox.Writer.TryComplete();
        while (outbox.Reader.TryRead(out _))
        {
        }
        dropped.Cancel();
    }

    public void SendMessage(string identifier, object data) => Send(new { identifier, message = new { data } });

    public void Publish(Topic topic, object data)
    {
        foreach (var (identifier, subscribed) in Subscriptions)
        {
            if (subscribed == topic)
                SendMessage(identifier, data);
        }
    }

    /// <summary>Ends <see cref="Frames"/> after the frames that already wait.</summary>
    public void Close() => outbox.Writer.TryComplete();

    public void Dismiss(string reason, bool reconnect)
    {
        Send(new { type = "disconnect", reason, reconnect });
        Close();
    }
}
