using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>Ties the room client to the frame: delivers what has arrived at its start and sends the stream at its end.</summary>
internal sealed class NetworkSystem : EngineSystem
{
    private const float StreamPeriod = 0.05f;

    // However much has piled up, a frame still ends.
    private const int MostMessagesPerFrame = 4000;

    private SceneLoad? sharedLoad;
    private long heldInFrame = -1;
    private float nextStream;

    public NetworkSystem()
    {
        Views = new ViewTable(Client);
        Stage.SceneBuilt += NumberViews;
        Views.Spawned += HoldUntilStarted;
        Client.TrafficReceived += Views.Receive;
        Client.SpawnRefused += Views.Refused;
        Client.CallRefused += Views.CallRefused;
        RoomListener.Wire(Client, Listeners);
    }

    public RoomClient Client { get; } = new();
    public ViewTable Views { get; }
    public List<RoomListener> Listeners { get; } = [];
    public bool IsReceiving { get; set; } = true;

    private bool IsHeld => !IsReceiving || sharedLoad is { IsDone: false } || heldInFrame == Clock.FrameNumber;

    public SceneLoad LoadScene(string name)
    {
        sharedLoad = Stage.Load(name);

        // Not the string's own hash code, which differs from one process to the next.
        sharedLoad.Seed = Client.Room?.Name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        return sharedLoad;
    }

    protected internal override void Receive()
    {
        for (int delivered = 0; delivered < MostMessagesPerFrame && !IsHeld; delivered++)
        {
            try
            {
                if (!Client.DeliverNext())
                    return;
            }
            catch (ProtocolException error)
            {
                Log.Warning($"Dropped a message from the relay: {error.Message}.");
            }
        }
    }

    protected internal override void Present()
    {
        if (Client.Room is null || sharedLoad is { IsDone: false } || Clock.RealTime < nextStream)
            return;

        nextStream = MathF.Max(nextStream + StreamPeriod, Clock.RealTime);
        Views.SendStreams();
    }

    protected internal override void Shutdown()
    {
        // Without this the others would wait out the rejoin window for a player who has quit.
        Client.LeaveRoom();
        Client.Dispose();
    }

    private void NumberViews(Scene scene)
    {
        if (sharedLoad is not { IsDone: false } || scene.Name != sharedLoad.Name)
            return;

        Views.Number(scene.FindAll<NetworkView>());
        HoldUntilStarted();
    }

    // New objects start later in this frame, and no remote call may reach them before that.
    private void HoldUntilStarted() => heldInFrame = Clock.FrameNumber;
}
