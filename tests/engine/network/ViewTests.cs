/*
 * Runs the engine's multiplayer layer against a real relay and checks which remote calls, spawns
 * and position updates it accepts. The constructor seats two raw peers in room "r", the first of
 * which creates it and is its master, and most tests then bring the engine in through Join.
 * Whatever a Puppet's Probe runs lands in the shared calls list, which the tests compare with what
 * was sent. While relay.Until waits, EachPoll runs engine frames, so scenes load and objects start
 * during the wait. The streaming test switches this off to keep the clock in its own hands.
 */
using System.Net;
using System.Numerics;
using Quarlton.Engine.Network;
using Quarlton.Protocol;
using Quarlton.Server;

namespace Quarlton.Engine.Tests;

/// <summary>The engine as the third player of a room, beside a master and a bystander that can forge any message.</summary>
public sealed class ViewTests : EngineTest
{
    private const int SceneView = 1;

    private readonly TestRelay relay = new();
    private readonly List<string> calls = [];
    private readonly TestPeer master, other;

    public ViewTests()
    {
        // The scene's one puppet gets the view id SceneView, which the raw peers address without
        // having spawned it.
        Catalog.Scenes["Map"] = scene => scene.Add(Puppet());
        Catalog.Templates["Puppet"] = new Template(Puppet);
        (master, other) = (relay.Seat(), relay.Seat());
        // Without frames during a wait, the engine would never get on with what the test is
        // waiting for.
        relay.EachPoll = () => Frames();
    }

    private int OthersView => ViewIds.FirstOf(other.Actor);

    public override void Dispose()
    {
        relay.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With no room, the caller is owner and master at once: calls to all and to the master run
    /// here, and the one to the others runs nowhere, so "move 2" is missing. Pin shows that several
    /// arguments keep their order and values.
    /// </summary>
    [Fact]
    public void UnconnectedAViewIsMineAndRunsItsOwnCalls()
    {
        var view = Multiplayer.Spawn("Puppet", default, Quaternion.Identity).Get<NetworkView>();
        // Lets the probe start; a call before that would be noted as "before its start".
        Frames();
        view.Call(nameof(Probe.Move), CallTarget.AllKept, 1f);
        view.Call(nameof(Probe.Move), CallTarget.Others, 2f);
        view.Call(nameof(Probe.Rule), CallTarget.Master);
        view.Call(nameof(Probe.Pin), CallTarget.AllKept, 3, "arm", Vector3.UnitX, -Vector3.UnitY);

        Assert.True(view.IsMine);
        Assert.Equal(["move 1", "rule", "pin 3 arm 1 -1"], calls);
    }

    [Fact]
    public void KeptCallsWaitForTheSceneAndForTheirObjectsToStart()
    {
        Call(other, SceneView, "Say", to => Text(to, "first"));
        SpawnOthers();
        Call(other, OthersView, "Move", to => Number(to, 2));
        // The call, the spawn and the second call have then all passed through the relay, so the
        // engine gets them as a latecomer.
        relay.Until(() => master.Traffic.Count == 3);

        Join();
        relay.Until(() => calls.Count == 2);
        Assert.Equal(["say first from 2", "move 2"], calls);
        Assert.False(NetworkView.Find(OthersView)!.IsMine);
    }

    /// <summary>
    /// The forged calls fail for different reasons: a sender who is neither owner nor master where
    /// the method asks for one, a number that is not finite, arguments of the wrong kind or count,
    /// a method that is no remote call, or a view id that is not the sender's or not the called
    /// view.
    /// </summary>
    [Fact]
    public void ForgedCallsAreDroppedWithAWarningEach()
    {
        SpawnOthers();
        Join();
        (TestPeer From, int View, string Method, Action<PacketWriter> Arguments)[] forged =
        [
            (master, OthersView, "Move", to => Number(to, 1)),
            (other, SceneView, "Move", to => Number(to, 1)),
            (other, OthersView, "Rule", _ => { }),
            (other, OthersView, "Move", to => Number(to, float.NaN)),
            (other, OthersView, "Move", to => Number(to, float.NegativeInfinity)),
            (other, OthersView, "Move", to => Text(to, "1")),
            (other, OthersView, "Move", _ => { }),
            (other, OthersView, "Pin", to => Number(to, 1)),
            (master, SceneView, "Rule", to => Number(to, 1)),
            (other, OthersView, "Destroy", _ => { }),
            (master, SceneView, "Point", to => ViewId(to, OthersView)),
            (other, SceneView, "Point", to => ViewId(to, -1)),
            (other, SceneView, "Wave", to => ViewId(to, OthersView)),
        ];
        foreach (var (from, view, method, arguments) in forged)
            Call(from, view, method, arguments);
        other.Send(TrafficKind.Spawn, OthersView + 1, to => to.Write("No such template"));
        // Each sender ends with calls that are allowed, so once these three have run, the forged
        // ones sent before them have been dealt with.
        Call(master, SceneView, "Rule", _ => { });
        Call(other, SceneView, "Point", to => ViewId(to, OthersView));
        Call(other, OthersView, "Wave", to => ViewId(to, OthersView));

        relay.Until(() => calls.Count >= 3);
        // Sorted, because the calls come from two senders and may arrive in either order.
        Assert.Equal(["point", "rule", "wave received"], calls.Order());
        // One warning for each forged call and one for the spawn of an unknown template: 13 + 1 =
        // 14.
        Assert.Equal(forged.Length + 1, Logged.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void AnObjectThatTheRoomRefusesStaysHereAndIsLogged()
    {
        RoomClient client = Multiplayer.Client;
        client.Address = new DnsEndPoint("localhost", relay.Relay.Port);
        client.Connected += () => client.CreateRoom("crowded", TestRelay.Options(maxPlayers: RoomProtocol.MaxPlayersInRoom));
        client.JoinedRoom += () => Multiplayer.LoadScene("Map");
        client.Connect();
        relay.Until(() => Multiplayer.InRoom && Stage.ActiveScene.Name == "Map");

        // In the largest room a player's share is at its smallest, so one spawn more than the
        // share brings a refusal of the last object alone.
        int share = RelayLimits.SpawnedViewsPerRoom / RoomProtocol.MaxPlayersInRoom;
        List<NetworkView> spawned = [.. Enumerable.Range(0, share + 1)
            .Select(_ => Multiplayer.Spawn("Puppet", default, Quaternion.Identity).Get<NetworkView>())];
        relay.Until(() => Logged.Any(line => line.Level == LogLevel.Warning));

        Assert.Equal(
            $"The room refused \"Puppet\" (view {spawned[^1].Id}): The player holds its whole share of the room's objects. "
            + "The other players do not see it.",
            Assert.Single(Logged, line => line.Level == LogLevel.Warning).Text);
        Assert.True(spawned[^1].Object.Exists());
    }

    [Fact]
    public void AStreamedPositionGlidesThroughLostUpdatesAndIgnoresStrangers()
    {
        SpawnOthers();
        Join();
        relay.Until(() => NetworkView.Find(OthersView) is not null);
        Transform puppet = NetworkView.Find(OthersView)!.Transform;
        // From here only the loop's own Frames call moves the clock, so waiting for a message adds
        // no frames to the motion.
        relay.EachPoll = null;

        // One metre a second, reported every third frame, with every fourth report lost.
        List<float> seen = [];
        for (int frame = 0; frame < 90; frame++)
        {
            float time = frame * (float)FrameSeconds;
            // Reports go out at frames 0, 3, 9, 12, 15, 21 and so on; frames 6, 18 and 30 are
            // among the lost, each leaving a gap of six frames.
            if (frame % 3 == 0 && frame % 12 != 6)
                Stream(other, time, new Vector3(time, 0, 0));
            // The master does not own this view. Were its update taken, the puppet would leap
            // towards 99 and break the range below.
            if (frame == 40)
                Stream(master, 99, new Vector3(99, 0, 0));
            Frames();
            seen.Add(puppet.Position.X);
        }

        // Compares neighbouring frames, leaving out the first 15 steps while the glide settles. A
        // halt during a gap, or a jump after it, would fall outside 0.02 give or take 0.008.
        Assert.All(seen.Zip(seen.Skip(1), (from, to) => to - from).Skip(15), step => Assert.InRange(step, 0.012f, 0.028f));
    }

    /// <summary>
    /// Calls are kept, so one sent before Join still reaches the engine. The method name goes
    /// first, then the arguments.
    /// </summary>
    private static void Call(TestPeer from, int view, string method, Action<PacketWriter> arguments) =>
        from.Send(TrafficKind.Call, view, kept: true, fill: to =>
        {
            to.Write(method);
            arguments(to);
        });

    private static void ViewId(PacketWriter to, int id)
    {
        // A byte ahead of the value tells the kinds of argument apart: 2 here, 4 in Number, 6 in
        // Text.
        to.Write((byte)2);
        to.Write((short)id);
    }

    private static void Number(PacketWriter to, float number)
    {
        to.Write((byte)4);
        to.Write(number);
    }

    private static void Text(PacketWriter to, string text)
    {
        to.Write((byte)6);
        to.Write(text);
    }

    /// <summary>Sends an update and takes it in without letting the clock move.</summary>
    private void Stream(TestPeer from, float time, Vector3 position)
    {
        from.Send(TrafficKind.Stream, OthersView, to =>
        {
            to.Write(time);
            to.Write(position);
        });
        // The condition does the work itself: DeliverNext returns true once it has handed over a
        // message, so one update is taken in for each call.
        relay.Until(Multiplayer.Client.DeliverNext);
    }

    private SceneObject Puppet() => new SceneObject("Puppet").With(new NetworkView()).With(new PositionSync()).With(new Probe(calls));

    private void SpawnOthers()
    {
        other.Send(TrafficKind.Spawn, OthersView, to =>
        {
            to.Write("Puppet");
            to.Write(Vector3.Zero);
            to.Write(Quaternion.Identity);
        });
        // When the master has heard the spawn, the relay has handled it, and a later Join finds
        // the object in the room.
        relay.Until(() => master.Traffic.Any(each => each.Header.Kind == TrafficKind.Spawn));
    }

    private void Join()
    {
        RoomClient client = Multiplayer.Client;
        client.Address = new DnsEndPoint("localhost", relay.Relay.Port);
        // The handlers are set before Connect, as each starts the next stage. The wait ends with
        // InRoom, so a test that needs a certain view waits for that itself.
        client.Connected += () => client.JoinRoom("r");
        client.JoinedRoom += () => Multiplayer.LoadScene("Map");
        client.Connect();
        relay.Until(() => Multiplayer.InRoom);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        private bool started;

        [RemoteCall(SentBy.Owner)]
        public void Move(float distance) => Note($"move {distance}");

        [RemoteCall(SentBy.Master)]
        public void Rule() => Note("rule");

        [RemoteCall(SentBy.Owner)]
        public void Pin(int limb, string name, Vector3 at, Vector3 turn) => Note($"pin {limb} {name} {at.X} {turn.Y}");

        [RemoteCall(SentBy.Anyone)]
        public void Say(string text) => Note($"say {text} from {Object.Get<NetworkView>().Caller?.Actor}");

        /// <summary>
        /// The argument must be a view of the sender's own: the other peer may pass OthersView, the
        /// master may not.
        /// </summary>
        [RemoteCall(SentBy.Anyone)]
        public void Point([SendersView] short view) => Note("point");

        /// <summary>
        /// ThisView is stricter: the id must also be that of the view on which the call is made.
        /// </summary>
        [RemoteCall(SentBy.Anyone)]
        public void Wave([SendersView(ThisView = true)] short view) =>
            Note(Object.Get<NetworkView>().IsRunningCall ? "wave received" : "wave run here");

        protected override void OnStart() => started = true;

        /// <summary>
        /// Turns a call that came too early into a different line, so the comparison of the lists
        /// fails.
        /// </summary>
        private void Note(string call) => calls.Add(started ? call : "before its start");
    }
}
