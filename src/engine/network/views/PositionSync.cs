using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>
/// Streams an object's position from its owner. The other copies replay it a moment late, between the updates either side of that
/// moment, so that uneven arrival and a lost update do not show. A body on such a copy must be kinematic.
/// </summary>
public sealed class PositionSync : Component, IStreamed
{
    private const float Delay = 0.1f;
    private const float LongestDelay = 0.4f;

    // How fast the replay's clock is pulled towards the wanted delay, per second.
    private const float CatchUpRate = 2;
    private const int KeptUpdates = 12;

    private readonly List<(float Time, Vector3 Position)> updates = [];
    private NetworkView view = null!;
    private int sender;
    private float replayTime;

    public void WriteStream(PacketWriter stream) => stream.Write(Transform.Position);

    public void ReadStream(ref PacketReader stream)
    {
        Vector3 position = stream.ReadVector();
        var (actor, time) = view.LastStream;
        if (actor != sender)
        {
            updates.Clear();
            (sender, replayTime) = (actor, time - Delay);
        }

        if (updates.Count == KeptUpdates)
            updates.RemoveAt(0);
        updates.Add((time, position));
    }

    protected override void OnCreate() => view = Object.Get<NetworkView>();

    protected override void OnUpdate()
    {
        if (updates.Count == 0 || view.IsMine)
            return;

        float newest = updates[^1].Time;
        replayTime = Maths.Blend(replayTime + Clock.RealDeltaTime, newest - Delay, CatchUpRate * Clock.RealDeltaTime);
        replayTime = Math.Clamp(replayTime, newest - LongestDelay, newest);
        Transform.Position = PositionAt(replayTime);
    }

    private Vector3 PositionAt(float time)
    {
        for (int i = 1; i < updates.Count; i++)
        {
            var (from, to) = (updates[i - 1], updates[i]);
            if (time <= to.Time)
                return Maths.Blend(from.Position, to.Position, (time - from.Time) / (to.Time - from.Time));
        }

        return updates[^1].Position;
    }
}
