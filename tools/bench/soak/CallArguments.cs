using System.Numerics;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>Writes a remote call's arguments as the game does: each behind the byte that names its type.</summary>
internal static class CallArguments
{
    public static PacketWriter Argument(this PacketWriter to, byte value) => Tagged(to, 1, () => to.Write(value));

    public static PacketWriter Argument(this PacketWriter to, short value) => Tagged(to, 2, () => to.Write(value));

    public static PacketWriter Argument(this PacketWriter to, int value) => Tagged(to, 3, () => to.Write(value));

    public static PacketWriter Argument(this PacketWriter to, Vector3 value) => Tagged(to, 5, () => to.Write(value));

    private static PacketWriter Tagged(PacketWriter to, byte tag, Action write)
    {
        to.Write(tag);
        write();
        return to;
    }
}
