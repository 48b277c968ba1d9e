using System.Diagnostics;
using System.Net;
using System.Numerics;
using System.Text.Json;
using Quarlton.Protocol;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>
/// Four hours of one full room on the real relay, on a clock that the benchmark steps: busy players fight, take, drop and throw
/// weapons, fall, drop out and come back, leave and are replaced. At the end a newcomer must see the room as everybody else does.
/// </summary>
internal static class SoakBenchmark
{
    public const string Room = "soak";

    private const int Players = 32, Hours = 4, BarrierSeconds = 10;
    private const int FirstPatron = 10, Patrons = 8, FirstWeapon = 100, Weapons = 40;

    // What a busy player does in a second, as chances.
    private const double Blows = 0.6, Blocks = 0.15, PickUps = 0.1, LettingGo = 0.05, Kills = 0.0005;
    private const double Deaths = 1.0 / 1800, Dropouts = 1.0 / 1200, Departures = 1.0 / 2400;
    private const int SecondsDownBeforeLeaving = 30, MostSecondsAway = 8;

    private static readonly (string Call, string Visual)[] Strokes =
        [("AttackRPC", "AttackVisual"), ("AttackSwingRPC", "AttackSwingVisual"), ("KickRPC", "KickVisual")];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static RoomOptions Options => new() { MaxPlayers = Players, RejoinMilliseconds = 10_000 };

    public static int Run()
    {
        var soak = new Soak();
        var started = Stopwatch.StartNew();
        var result = soak.Play(Hours * 3600);
        Console.WriteLine($"{result.Played.TotalHours:F1} h of a room of {Players} in {started.Elapsed.TotalSeconds:F0} s: "
            + $"{result.Kept} kept messages, "
            + $"{result.Joins} joins, {result.Rejoins} rejoins, {result.Departures} departures. A joiner at the end sees "
            + $"{result.Held} held weapons and {result.Deaths} deaths, "
            + result.JoinerDifferences switch
            {
                0 => "as the others do.",
                < 0 => "nothing: there was none.",
                var differences => $"and differs from what was done in {differences}.",
            });
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            expelled = result.Expelled,
            closed = result.Closed,
            lost = result.Lost,
            kept_bytes_peak = result.KeptPeak,
        }));
        return result.Expelled + result.Closed + result.Lost == 0 ? 0 : 1;
    }

    private sealed record Result(TimeSpan Played, int Expelled, int Closed, int Lost, int KeptPeak, long Kept, int Joins, int Rejoins,
        int Departures, int Held, int Deaths, int JoinerDifferences);

    private sealed class Soak
    {
        private readonly SteppedClock clock = new();
        private readonly RoomPicture truth = new();
        private readonly Random dice = new(1);
        private readonly List<SoakPlayer> players = [];

        // A player takes only a weapon that it has seen lying, so one let go is taken again only after everybody has heard of it.
        private readonly HashSet<int> letGoSinceBarrier = [];
        private readonly RoomRelay relay;
        private SoakPlayer veteran = null!;
        private int expelled, closed, keptPeak, joins, rejoins, departures, tick;

        public Soak()
        {
            relay = new RoomRelay(clock, _ => null, line =>
            {
                Interlocked.Increment(ref expelled);
                Console.Error.WriteLine(line);
            });
            relay.Start(IPAddress.Loopback, 0);
        }

        public Result Play(int seconds)
        {
            try
            {
                veteran = Join();
                while (players.Count < Players)
                    Join();

                for (int second = 1; second <= seconds; second++)
                {
                    clock.Advance(TimeSpan.FromSeconds(1));
                    foreach (SoakPlayer player in players.ToList())
                        Act(player, second);
                    while (players.Count < Players)
                        Join();
                    players.ForEach(player => player.Poll());
                    if (second % BarrierSeconds == 0)
                        Barrier();
                }

                foreach (SoakPlayer away in players.Where(player => !player.IsHere))
                    ComeBack(away);
                Leave(players.Last(player => player != veteran));
                SoakPlayer joiner = Join();
                Barrier();
                int lost = players.Sum(player => player.Picture.Differences(truth));
                return new Result(clock.Elapsed, expelled, closed, lost, keptPeak, SoakPlayer.KeptSent, joins, rejoins, departures,
                    joiner.Picture.HeldWeapons, joiner.Picture.Deaths, joiner.Picture.Differences(truth));
            }
            catch (PlayerDroppedException)
            {
                Console.Error.WriteLine($"The soak stopped at {clock.Elapsed}, when the relay dropped a player.");
                int lost = players.Where(player => player.IsHere).Sum(player => player.Picture.Differences(truth));
                return new Result(clock.Elapsed, expelled, closed, lost, keptPeak, SoakPlayer.KeptSent, joins, rejoins, departures,
                    0, 0, -1);
            }
            finally
            {
                Parallel.ForEach(players, player => player.Client.Dispose());
                relay.Dispose();
            }
        }

        private void Act(SoakPlayer player, int second)
        {
            if (!player.IsHere)
            {
                if (second >= player.AwayUntil)
                    ComeBack(player);
                return;
            }

            if (second >= player.LeavesAt)
            {
                Leave(player);
                return;
            }

            if (player.IsDown)
                return;

            Fight(player);
            if (player == veteran)
                return;

            double fate = dice.NextDouble();
            if (fate < Deaths)
                Die(player, second);
            else if (fate < Deaths + Dropouts)
                DropOut(player, second);
            else if (fate < Deaths + Dropouts + Departures)
                player.LeavesAt = second;
        }

        private void Fight(SoakPlayer player)
        {
            int avatar = player.Avatar;
            if (dice.NextDouble() < Blows)
            {
                var (call, visual) = Strokes[dice.Next(Strokes.Length)];
                player.Call(avatar, call);
                player.Call(avatar, visual);
            }

            if (player.IsBlocking || dice.NextDouble() < Blocks)
            {
                player.IsBlocking = !player.IsBlocking;
                player.Call(avatar, player.IsBlocking ? "BlockDownRPC" : "BlockUpRPC");
            }

            int held = truth.HeldBy(avatar);
            if (held == 0 && dice.NextDouble() < PickUps && FreeWeapon() is int weapon)
            {
                player.Call(avatar, "PickUpDownRPC");
                player.Call(avatar, "PickUpDownVisual");
                player.Call(avatar, "SyncWeaponPickup", to => to.Argument(weapon));
            }
            else if (held != 0 && dice.NextDouble() < LettingGo)
            {
                LetGo(player, held, thrown: dice.NextDouble() < 0.5);
            }

            if (dice.NextDouble() < Kills)
                player.Call(FirstPatron + dice.Next(Patrons), "KillRPC", to => to.Argument(Vector3.UnitY));
        }

        private void LetGo(SoakPlayer player, int weapon, bool thrown)
        {
            letGoSinceBarrier.Add(weapon);
            if (thrown)
            {
                player.Call(player.Avatar, "ThrowDownRPC");
                player.Call(player.Avatar, "ThrowDownVisual");
                player.Call(player.Avatar, "ThrowWeaponRpc", to => to.Argument(new Vector3(0, 100, 650)));
                return;
            }

            // The master takes over what it lets go of, as the game's hands do.
            if (player == veteran)
                player.Transfer(weapon, player.Client.LocalPlayer.Actor);
            player.Call(player.Avatar, "SyncWeaponDrop", to => to.Argument(weapon));
        }

        private void Die(SoakPlayer player, int second)
        {
            player.Call(player.Avatar, "SetDown");
            if (truth.HeldBy(player.Avatar) is var held and not 0)
                LetGo(player, held, thrown: false);
            (player.IsDown, player.LeavesAt) = (true, second + SecondsDownBeforeLeaving);
        }

        private void DropOut(SoakPlayer player, int second)
        {
            int actor = player.Client.LocalPlayer.Actor;
            player.Client.Disconnect();
            Until(() => !player.Client.IsConnected && veteran.Client.Room!.Find(actor) is { IsInactive: true });
            player.AwayUntil = second + dice.Next(1, MostSecondsAway + 1);
        }

        private void ComeBack(SoakPlayer player)
        {
            player.Client.Rejoin();
            Until(() => player.IsHere);
            rejoins++;
        }

        // As the game's master does when it hears that a player has gone for good.
        private void Leave(SoakPlayer player)
        {
            if (truth.HeldBy(player.Avatar) is var held and not 0)
                LetGo(player, held, thrown: false);
            int actor = player.Client.LocalPlayer.Actor;
            player.Client.LeaveRoom();
            Until(() => veteran.Client.Room!.Find(actor) is null);
            veteran.Destroy(player.Avatar);
            players.Remove(player);
            player.Client.Dispose();
            departures++;
        }

        private SoakPlayer Join()
        {
            var player = new SoakPlayer(relay.Port, truth);
            players.Add(player);
            Until(() => player.IsHere);
            player.Arrive(truth.Avatars);
            joins++;
            return player;
        }

        private int? FreeWeapon()
        {
            int first = dice.Next(Weapons);
            for (int i = 0; i < Weapons; i++)
            {
                int weapon = FirstWeapon + ((first + i) % Weapons);
                if (!truth.IsHeld(weapon) && !letGoSinceBarrier.Contains(weapon))
                    return weapon;
            }

            return null;
        }

        // Each player's tick has reached every other once all that it sent before has been passed on.
        private void Barrier()
        {
            tick++;
            List<SoakPlayer> here = [.. players.Where(player => player.IsHere)];
            here.ForEach(player => player.SendTick(tick));
            Until(() => here.TrueForAll(player => here.TrueForAll(other =>
                other == player || player.HasHeardTick(other.Client.LocalPlayer.Actor, tick))));
            letGoSinceBarrier.Clear();
            keptPeak = Math.Max(keptPeak, relay.KeptBytes(RoomProtocol.DefaultLobby, Room));
            closed = Math.Max(closed, here.Count(player => player.Client.Room is { IsOpen: false }));
        }

        private void Until(Func<bool> done)
        {
            for (long start = Stopwatch.GetTimestamp(); !done(); Thread.Sleep(1))
            {
                if (expelled > 0)
                    throw new PlayerDroppedException();
                if (Stopwatch.GetElapsedTime(start) > Patience)
                    throw new TimeoutException($"The soak stalled at {clock.Elapsed}.");
                players.ForEach(player => player.Poll());
            }
        }
    }
}

/// <summary>Ends the soak early: a player that the relay has dropped cannot go on.</summary>
internal sealed class PlayerDroppedException : Exception;
