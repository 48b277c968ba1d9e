using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>A component whose state its view's owner sends twenty times a second. Updates may be lost, never reordered.</summary>
public interface IStreamed
{
    void WriteStream(PacketWriter stream);

    void ReadStream(ref PacketReader stream);
}

// The periodic stream of the components beside the view.
public sealed partial class NetworkView
{
    private IStreamed[] streamed = [];

    /// <summary>Who sent the latest stream update, and when by its own clock.</summary>
    internal (int Actor, float Time) LastStream { get; private set; }

    internal void SendStream()
    {
        if (streamed.Length == 0 || !IsRunning || !IsMine)
            return;

        PacketWriter stream = Table.Begin(TrafficKind.Stream, Id);
        stream.Write(Clock.RealTime);
        int empty = stream.Message.Length;
        foreach (IStreamed each in streamed)
            each.WriteStream(stream);
        if (stream.Message.Length > empty)
            Multiplayer.Client.SendTraffic(stream.Message);
    }

    internal void ReadStream(TrafficHeader sent, ReadOnlySpan<byte> payload)
    {
        if (!IsControlledBy(sent))
            throw new ProtocolException("a stream is taken only from the view's owner");

        var stream = new PacketReader(payload);
        float time = stream.ReadFloat();
        if (sent.Actor == LastStream.Actor && time <= LastStream.Time)
            return;

        LastStream = (sent.Actor, time);
        foreach (IStreamed each in streamed)
            each.ReadStream(ref stream);
    }

    protected override void OnCreate() => streamed = [.. Object.Components.OfType<IStreamed>()];
}
