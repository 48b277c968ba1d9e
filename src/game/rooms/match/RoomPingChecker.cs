/*
 * Compares connection speeds within an online room and hands over the master's role when that
 * pays. On a shared timer, each peer with a local avatar either reports its ping to the master or,
 * as master, weighs the reports collected in viewsPing against its own ping. Reports are kept per
 * avatar, a newer one replacing the older.
 */
namespace Quarlton.Rooms;

/// <summary>Moves the master's role away from a slow connection, to the player who reports a clearly faster one.</summary>
public sealed class RoomPingChecker : Component
{
    public float minPingToChangeMaster = 90;
    public float minDifferenceToChangeMaster = 20;
    public float delayToSendCheckPing = 5;

    private readonly Dictionary<Player, int> viewsPing = [];
    private float nextTimeToSendCheckPing;
    private NetworkView View = null!;

    public static RoomPingChecker? current { get => field.OrNull(); private set; }

    [RemoteCall(SentBy.Anyone)]
    public void AddPlayerPing([SendersView] short viewId, short ping)
    {
        if (NetworkView.Find(viewId)?.Object.Find<Player>() is { } player)
            viewsPing[player] = ping;
    }

    public void RemovePlayer(Player player) => viewsPing.Remove(player);

    public bool CanSendCheckPing()
    {
        if (Clock.Time < nextTimeToSendCheckPing)
            return false;

        nextTimeToSendCheckPing = Clock.Time + delayToSendCheckPing;
        return true;
    }

    /// <summary>Who should take over from a master with this ping, if anybody.</summary>
    public RoomPlayer? FindBetterMaster(int myPing)
    {
        if (myPing < minPingToChangeMaster)
            return null;

        (RoomPlayer? best, int bestPing) = (null, myPing);
        // Removing entries inside this loop is allowed, as Dictionary.Remove does not invalidate
        // its enumerator in modern .NET.
        foreach (var (player, ping) in viewsPing)
        {
            if (player.IsDestroyed)
            {
                Log.Info("player is null: skipping!");
                viewsPing.Remove(player);
            }
            else if (ping < bestPing && player.View.Owner is { IsInactive: false } owner)
            {
                (best, bestPing) = (owner, ping);
            }
        }

        // The gain must exceed the margin: from 120, a best ping of 95 wins by 25, while 100 gains
        // exactly 20 and changes nothing.
        return myPing - bestPing > minDifferenceToChangeMaster ? best : null;
    }

    protected override void OnCreate()
    {
        current = this;
        View = Object.Get<NetworkView>();
    }

    protected override void OnUpdate()
    {
        // CanSendCheckPing comes last because a true answer restarts the timer; asked earlier, it
        // would use up a turn without an avatar.
        if (!RoomManager.InOnlineRoom || Player.Local is not { } avatar || !CanSendCheckPing())
            return;

        int ping = Multiplayer.Client.Ping;
        if (!Multiplayer.IsMaster)
            View.Call(nameof(AddPlayerPing), CallTarget.Master, (short)avatar.View.Id, short.CreateSaturating(ping));
        else if (FindBetterMaster(ping) is { } better)
            Multiplayer.Client.SetMaster(better);
    }
}
