using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>Who runs a remote call. When the sender is among them it runs there at once, in or out of a room.</summary>
public readonly struct CallTarget
{
    private readonly bool includesSender;

    private CallTarget(int addressee, bool includesSender = false, bool kept = false, bool supersedes = true) =>
        (Addressee, this.includesSender, IsKept, Supersedes) = (addressee, includesSender, kept, kept && supersedes);

    public static CallTarget All => new(TrafficHeader.ToOthers, includesSender: true);
    public static CallTarget Others => new(TrafficHeader.ToOthers);

    /// <summary>Everybody, and everybody who joins later, who gets the latest kept call of each method of the view, once.</summary>
    public static CallTarget AllKept => new(TrafficHeader.ToOthers, includesSender: true, kept: true);

    /// <summary>The others, and everybody who joins later, as with <see cref="AllKept"/>.</summary>
    public static CallTarget OthersKept => new(TrafficHeader.ToOthers, kept: true);

    /// <summary>The others, and everybody who joins later, who gets every such call: for one that tells of a different thing each time.</summary>
    public static CallTarget OthersKeptEach => new(TrafficHeader.ToOthers, kept: true, supersedes: false);
    public static CallTarget Master => new(TrafficHeader.ToMaster);

    internal int Addressee { get; }
    internal bool IsKept { get; }
    internal bool Supersedes { get; }

    public static CallTarget Only(RoomPlayer player) => new(player.Actor);

    internal bool Includes(RoomClient sender) => includesSender || IsOnly(sender);

    internal bool IsOnly(RoomClient sender) => Addressee == TrafficHeader.ToMaster
        ? sender.Room is null || sender.IsMaster
        : Addressee != TrafficHeader.ToOthers && Addressee == sender.LocalPlayer.Actor;
}
