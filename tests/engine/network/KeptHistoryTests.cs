/*
 * Runs an hour of fighting on the relay's adjustable clock and checks what it stores for others. A
 * fighter sends kept calls, of which a later one supersedes earlier ones of the same method on the
 * same view, while the stored bytes are sampled. Then one peer drops out, misses five messages and
 * rejoins, and a newcomer joins after it. The rejoiner must get all five in order, the newcomer
 * just the state that still holds.
 */
using System.Text;
using Quarlton.Protocol;

namespace Quarlton.Engine.Tests;

/// <summary>A room that lives for hours keeps what its late joiners need, and no more.</summary>
public sealed class KeptHistoryTests : IDisposable
{
    private const int Patron = 7;

    // Everything that holds after the fight below, about ten messages: a bound that an hour of fighting would break many times over.
    private const int BytesThatHoldNow = 512;

    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void AnHourOfFightingLeavesANewcomerTheLatestOfEachAndARejoinerAllItMissed()
    {
        TestPeer master = relay.Seat(), fighter = relay.Seat(), dropper = relay.Seat();
        int avatar = ViewIds.FirstOf(fighter.Actor), crate = avatar + 1;
        fighter.Send(TrafficKind.Spawn, avatar, kept: true);
        fighter.Send(TrafficKind.Spawn, crate, kept: true);
        // The spawns must have reached the room before another peer's call, or the order in which
        // a newcomer gets them would be left to chance.
        relay.Until(() => master.Traffic.Count == 2);
        Call(master, Patron, "KillRPC", 0);

        // A punch a second, and a weapon taken and let go every ten; the relay is let catch up with the clock every ten seconds.
        int sent = 2, mostKept = 0;
        for (int second = 1; second <= 3600; second++)
        {
            Call(fighter, avatar, "AttackRPC", second);
            sent++;
            if (second % 10 == 0)
            {
                Call(fighter, avatar, second % 20 == 0 ? "SyncWeaponPickup" : "SyncWeaponDrop", second);
                sent++;
                relay.Until(() => master.Traffic.Count == sent);
                mostKept = Math.Max(mostKept, relay.Relay.KeptBytes("", "r"));
            }

            relay.Time.Advance(TimeSpan.FromSeconds(1));
        }

        // The dropper also got the KillRPC, hence one more. It must have everything before it
        // drops, or it would miss more than the five below.
        relay.Until(() => dropper.Traffic.Count == sent + 1);
        dropper.Client.Disconnect();
        relay.Until(() => master.Heard.Contains($"{dropper.Actor} dropped"));
        string[] missed = ["SyncWeaponDrop 3601", "SyncWeaponPickup 3602", "AttackRPC 3603", "AttackRPC 3604", $"destroy {crate}"];
        Call(fighter, avatar, "SyncWeaponDrop", 3601);
        Call(fighter, avatar, "SyncWeaponPickup", 3602);
        Call(fighter, avatar, "AttackRPC", 3603);
        Call(fighter, avatar, "AttackRPC", 3604);
        fighter.Send(TrafficKind.Destroy, crate, kept: true);
        relay.Until(() => master.Traffic.Count == sent + missed.Length);
        // Nine seconds is still within the time for which a seat is held.
        relay.Time.Advance(TimeSpan.FromSeconds(9));

        // Traffic goes on growing across the disconnect, so the replay is what follows this count.
        int seenBefore = dropper.Traffic.Count;
        Assert.Null(relay.Try(dropper, client => client.Rejoin()));
        relay.Until(() => dropper.Traffic.Count == seenBefore + missed.Length);
        Assert.Equal(missed, dropper.Traffic.Skip(seenBefore).Select(Describe));

        TestPeer late = relay.Seat();
        // AttackRPC 3603 gave way to 3604 and the crate went with its destroy, though the rejoiner
        // got both messages.
        string[] holdsNow = [$"spawn {avatar}", "KillRPC 0", "SyncWeaponDrop 3601", "SyncWeaponPickup 3602", "AttackRPC 3604"];
        relay.Until(() => late.Traffic.Count == holdsNow.Length);
        Assert.Equal(holdsNow, late.Traffic.Select(Describe));

        relay.Time.Advance(TimeSpan.FromMinutes(1));
        // Superseded messages may be held for a while for rejoiners, but they must be gone after a
        // minute.
        relay.Until(() => relay.Relay.KeptBytes("", "r") < BytesThatHoldNow);
        Assert.InRange(mostKept, 1, 4 * BytesThatHoldNow);
        Assert.True(master.Client.Room!.IsOpen);
        Assert.Empty(relay.Warnings);
    }

    private static void Call(TestPeer from, int view, string method, int argument)
    {
        // Describe reads the method and the argument back in the order written here.
        var writer = new PacketWriter();
        writer.Begin(new TrafficHeader(TrafficKind.Call, TrafficFlags.Kept | TrafficFlags.Supersedes, (short)view, TrafficHeader.ToOthers));
        writer.Write(method);
        writer.Write(argument);
        from.Client.SendTraffic(writer.Message);
    }

    private static string Describe((TrafficHeader Header, byte[] Payload) message)
    {
        // Gives "spawn 12" for a spawn of view 12, but "AttackRPC 3604" for a call.
        if (message.Header.Kind != TrafficKind.Call)
            return $"{message.Header.Kind.ToString().ToLowerInvariant()} {message.Header.View}";

        var reader = new PacketReader(message.Payload);
        return $"{Encoding.UTF8.GetString(reader.ReadUtf8())} {reader.ReadInt()}";
    }
}
