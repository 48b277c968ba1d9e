using System.Text;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>What one peer believes of a room: who is there, who holds which weapon, who is down and which patrons are dead.</summary>
internal sealed class RoomPicture
{
    private readonly Dictionary<int, int> heldBy = [];
    private readonly HashSet<int> downed = [], deadPatrons = [];

    public IEnumerable<int> Avatars => heldBy.Keys;

    public IEnumerable<int> Facts => heldBy.Select(pair => (pair.Key * 1000) + pair.Value)
        .Concat(downed.Select(view => -view)).Concat(deadPatrons.Select(view => -1_000_000 - view));

    public int HeldWeapons => heldBy.Values.Count(weapon => weapon != 0);

    public int Deaths => downed.Count + deadPatrons.Count;

    public bool IsHeld(int weapon) => heldBy.ContainsValue(weapon);

    public int HeldBy(int avatar) => heldBy.GetValueOrDefault(avatar);

    /// <summary>How many facts the two pictures do not share.</summary>
    public int Differences(RoomPicture other)
    {
        var mine = Facts.ToHashSet();
        mine.SymmetricExceptWith(other.Facts);
        return mine.Count;
    }

    public void Apply(TrafficHeader header, ReadOnlySpan<byte> payload)
    {
        switch (header.Kind)
        {
            case TrafficKind.Spawn:
                heldBy.TryAdd(header.View, 0);
                break;
            case TrafficKind.Destroy:
                heldBy.Remove(header.View);
                downed.Remove(header.View);
                break;
            case TrafficKind.Call:
                var call = new PacketReader(payload);
                string method = Encoding.UTF8.GetString(call.ReadUtf8());
                Run(header.View, method, method.StartsWith("SyncWeapon", StringComparison.Ordinal) ? ReadInt(ref call) : 0);
                break;
        }
    }

    // As the game's hands and patrons do it; a grab of a weapon that another holds goes to the lower view.
    private void Run(int view, string method, int weapon)
    {
        if (method == "KillRPC")
        {
            deadPatrons.Add(view);
            return;
        }

        if (!heldBy.TryGetValue(view, out int held))
            return;

        switch (method)
        {
            case "SyncWeaponPickup":
                int rival = heldBy.FirstOrDefault(pair => pair.Value == weapon && pair.Key != view).Key;
                if (rival != 0 && rival < view)
                    return;
                if (rival != 0)
                    heldBy[rival] = 0;
                heldBy[view] = weapon;
                break;
            case "SyncWeaponDrop" when held == weapon || held == 0:
            case "ThrowWeaponRpc":
                heldBy[view] = 0;
                break;
            case "SetDown":
                downed.Add(view);
                break;
        }
    }

    private static int ReadInt(ref PacketReader call)
    {
        call.ReadByte();
        return call.ReadInt();
    }
}
