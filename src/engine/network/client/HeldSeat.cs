namespace Quarlton.Engine.Network;

/// <summary>What a client needs to take up its place in a room again, with no kept message lost in either direction.</summary>
internal sealed record HeldSeat(string Lobby, string Room, string Key)
{
    public int LastKeptReceived { get; set; }

    public List<byte[]> KeptSent { get; } = [];
}
