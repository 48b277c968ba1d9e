using System.Text;
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>
/// A room's history: the numbered messages that bring a late joiner, or a player who was away, up to date. It holds what is true
/// now, not all that happened: a message that supersedes an earlier one takes its place, and a destroyed object takes its messages
/// with it. What was superseded stays a little longer, for a player who saw the earlier message and missed the later one.
/// </summary>
internal sealed class KeptMessages(TimeProvider clock, TimeSpan rejoinWindow)
{
    // A dropped link goes unnoticed for one silence, and a message in flight when it went may have waited about as long.
    private readonly TimeSpan heldAfterSuperseded = rejoinWindow + (2 * TimeSpan.FromMilliseconds(RoomProtocol.SilenceTimeoutMilliseconds));

    // In the order of their numbers; entries that have gone are cleared out now and then.
    private readonly List<Entry> history = [];
    private readonly Dictionary<Subject, Entry> latest = [];
    private readonly Queue<Entry> superseded = [];
    private readonly Dictionary<int, int> bytesBySender = [];

    // What players who have gone left standing, oldest first.
    private readonly Queue<Entry> leftovers = [];
    private int leftoverBytes;
    private int goneCount;

    public int NextSequence { get; private set; } = 1;

    public int Bytes { get; private set; }

    public int BytesOf(int sender) => bytesBySender.GetValueOrDefault(sender);

    /// <summary>
    /// What a player who left for good kept goes with it, except what it left standing on the scene's own views, such as a patron
    /// that it knocked out: that stays with the room, within a bound that a stranger's visits cannot push past. The ends of its
    /// objects stay a while too, for the players who saw them and dropped.
    /// </summary>
    public void ForgetFrom(int sender, bool leaveStanding)
    {
        foreach (var entry in history.Where(entry => leaveStanding && !entry.IsGone && !entry.IsLeftover && entry.Header.Actor == sender))
        {
            if (entry.Header is { Kind: TrafficKind.Call, Supersedes: true, View: < ViewIds.FirstSpawned } && !entry.IsSuperseded)
            {
                entry.IsLeftover = true;
                leftovers.Enqueue(entry);
                leftoverBytes += entry.Message.Length;
            }
        }

        Forget(entry => entry.Header.Actor == sender && !entry.IsLeftover && entry.Header.Kind != TrafficKind.Destroy);
        while (leftoverBytes > RelayLimits.LeftoverBytesPerRoom && leftovers.TryDequeue(out var oldest))
        {
            Forget(entry => entry == oldest);
        }
    }

    public void Add(TrafficHeader header, ReadOnlySpan<byte> message)
    {
        NextSequence++;
        byte[] copy = message.ToArray();
        (header with { Flags = header.Flags | TrafficFlags.Replayed }).Write(copy);
        var entry = new Entry(header, copy);
        if (header.Kind == TrafficKind.Destroy)
        {
            // A late joiner never hears of the object; only a player who saw it and then dropped needs its end.
            Forget(each => each.Header.View == header.View);
            Append(entry);
            Supersede(entry);
            return;
        }

        Append(entry);
        if (SubjectOf(header, message) is { } subject)
        {
            if (latest.Remove(subject, out var earlier))
            {
                Supersede(earlier);
            }

            latest[subject] = entry;
        }
    }

    /// <summary>
    /// Sends what came after <paramref name="lastSeen"/>, except the player's own messages, which it has acted on. A newcomer gets
    /// only what still holds; a player who was away also gets what was superseded while it was gone.
    /// </summary>
    public void Replay(RelayPeer peer, int actor, int lastSeen)
    {
        foreach (var entry in history)
        {
            if (!entry.IsGone && entry.Header.Sequence > lastSeen && entry.Header.Actor != actor && (lastSeen > 0 || !entry.IsSuperseded))
            {
                peer.Send(entry.Message);
            }
        }
    }

    public void ForgetSuperseded()
    {
        var now = clock.GetUtcNow();
        while (superseded.TryPeek(out var oldest) && (oldest.IsGone || now - oldest.SupersededAt > heldAfterSuperseded))
        {
            Remove(superseded.Dequeue());
        }
    }

    // A kept call marked so stands for its method on its view; a view's spawn and its latest owner stand for themselves.
    private static Subject? SubjectOf(TrafficHeader header, ReadOnlySpan<byte> message) => header.Kind switch
    {
        TrafficKind.Call when header.Supersedes =>
            new Subject(header.Kind, header.View, Encoding.UTF8.GetString(new PacketReader(message[TrafficHeader.Size..]).ReadUtf8())),
        TrafficKind.Spawn or TrafficKind.Transfer => new Subject(header.Kind, header.View, ""),
        _ => null,
    };

    private void Append(Entry entry)
    {
        history.Add(entry);
        Bytes += entry.Message.Length;
        bytesBySender[entry.Header.Actor] = bytesBySender.GetValueOrDefault(entry.Header.Actor) + entry.Message.Length;
    }

    private void Supersede(Entry entry)
    {
        entry.SupersededAt = clock.GetUtcNow();
        entry.IsSuperseded = true;
        superseded.Enqueue(entry);
    }

    private void Forget(Func<Entry, bool> which)
    {
        foreach (var entry in history.Where(entry => !entry.IsGone && which(entry)).ToList())
        {
            Remove(entry);
        }

        foreach (var subject in latest.Where(pair => pair.Value.IsGone).Select(pair => pair.Key).ToList())
        {
            latest.Remove(subject);
        }
    }

    private void Remove(Entry entry)
    {
        if (entry.IsGone)
        {
            return;
        }

        entry.IsGone = true;
        Bytes -= entry.Message.Length;
        if (entry.IsLeftover)
        {
            leftoverBytes -= entry.Message.Length;
        }

        if ((bytesBySender[entry.Header.Actor] -= entry.Message.Length) == 0)
        {
            bytesBySender.Remove(entry.Header.Actor);
        }
        if (++goneCount > history.Count / 2)
        {
            history.RemoveAll(each => each.IsGone);
            goneCount = 0;
        }
    }

    private readonly record struct Subject(TrafficKind Kind, short View, string Method);

    private sealed class Entry(TrafficHeader header, byte[] message)
    {
        public TrafficHeader Header => header;

        public byte[] Message => message;

        public bool IsSuperseded { get; set; }

        public DateTimeOffset SupersededAt { get; set; }

        public bool IsGone { get; set; }

        /// <summary>Its sender has left for good, and the room keeps it for the time being.</summary>
        public bool IsLeftover { get; set; }
    }
}
