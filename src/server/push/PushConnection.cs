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
    private const int MostWaitingFrames = 1024;
    private static readonly JsonSerializerOptions PlainEscaping = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Channel<string> outbox = Channel.CreateBounded<string>(MostWaitingFrames);

    public long InstallId => installId;

    /// <summary>The second at which the session ends, unless a log-out elsewhere ends it first.</summary>
    public long Expires => expires;

    /// <summary>The topics by the identifier text under which the client asked for them, and under which it gets their messages.</summary>
    public ConcurrentDictionary<string, Topic> Subscriptions { get; } = new();

    public IAsyncEnumerable<string> Frames => outbox.Reader.ReadAllAsync();

    /// <summary>A client too far behind is dropped, since skipping frames would leave its lists wrong without telling it.</summary>
    public void Send(object frame)
    {
        if (!outbox.Writer.TryWrite(JsonSerializer.Serialize(frame, PlainEscaping)))
            Close();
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
