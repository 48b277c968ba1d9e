/*
 * Keeps the room's head count and the master's role in order as players join, leave or pause. The
 * number of bots is shared from the master: ShareBotsCount sets it locally first, then sends it to
 * the others. Bots give up their places to people who join. The master also deletes avatars that
 * have lost their player, both on an arrival and when it takes over the role.
 */
namespace Quarlton.Rooms;

// Players coming and going, the counted bots, and the master's role.
public sealed partial class RoomManager
{
    private const float SecondsLeftInFullRoom = 5;

    public int botsCountInOffline = 7;

    /// <summary>Bots are only a number in the player count; they have no avatar.</summary>
    public int BotsCount { get; private set; }

    /// <summary>
    /// Offline the local player is added to the bots, 7 + 1 = 8. Online, inactive players still
    /// count, as the room keeps them in its list.
    /// </summary>
    public int AllPlayersCount => Multiplayer.Room is { } room ? room.Players.Count + BotsCount : botsCountInOffline + 1;

    private static RoomPlayer? FirstOtherPlayer =>
        Multiplayer.Room?.Players.FirstOrDefault(player => player != Multiplayer.LocalPlayer && !player.IsInactive);

    public void SpawnOnlineBotMaster()
    {
        if (AllPlayersCount < Multiplayer.Room?.Options.MaxPlayers)
            ShareBotsCount(BotsCount + 1);
    }

    public void DeleteOnlineBotsMaster(int count)
    {
        // Capped so that the shared count cannot fall below zero and wrap in the cast to byte:
        // asked for 3 with 1 bot left, it deletes 1.
        int deleted = Math.Min(count, BotsCount);
        for (int i = 0; i < deleted; i++)
            Log.Info(">>> DELETED BOT!");
        ShareBotsCount(BotsCount - deleted);
    }

    [RemoteCall(SentBy.Master)]
    public void SetBotsCountRPC(byte count)
    {
        BotsCount = count;
        ShowPlayerCount();
    }

    [RemoteCall(SentBy.Master)]
    public void SetMeMasterClient()
    {
        Log.Info(">>> SETTING MASTER CLIENT...");
        Multiplayer.Client.SetMaster(Multiplayer.LocalPlayer);
    }

    public void SetAnotherPlayerMaster()
    {
        if (Multiplayer.IsMaster && FirstOtherPlayer is { } other)
            Multiplayer.Client.SetMaster(other);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || !Multiplayer.IsMaster || FirstOtherPlayer is not { } other)
            return;

        Multiplayer.Client.OfferMaster(other);
        View.Call(nameof(SetMeMasterClient), CallTarget.Only(other));
        // Sends the offer and the call at once, as a paused game may not get round to it.
        Multiplayer.Client.Flush();
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        ShowPlayerCount();
        UpdateCanStart();
        if (!Multiplayer.IsMaster)
            return;

        if (player.HasRejoined)
            flow.OnPlayerRejoin(player);
        else
            flow.SendMapPreferencesNewPlayer(player);

        int maxPlayers = Multiplayer.Room!.Options.MaxPlayers;
        // With 8 places, 6 people and 2 bots, a seventh person makes 9, so one bot goes and
        // everybody gets the new count. If none has to go, only the newcomer needs the number.
        if (AllPlayersCount > maxPlayers)
            DeleteOnlineBotsMaster(AllPlayersCount - maxPlayers);
        else if (BotsCount > 0)
            View.Call(nameof(SetBotsCountRPC), CallTarget.Only(player), (byte)BotsCount);
        // BotsCount is already lowered here. Once people alone fill the room, 30 seconds left
        // become 5, but 3 stay 3.
        if (AllPlayersCount == maxPlayers && BotsCount == 0)
            flow.CurrentTime = MathF.Min(flow.CurrentTime, SecondsLeftInFullRoom);
        DeleteOrphans();
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        // An inactive player may rejoin, so its avatar is kept.
        if (!player.IsInactive && flow.GetPlayerByActor(player.Actor) is { } avatar)
            flow.DeletePlayer(avatar);
        ShowPlayerCount();
        UpdateCanStart();
    }

    protected override void OnMasterSwitched(RoomPlayer master)
    {
        Log.Info(">>> MASTER CLIENT SWITCHED - new: " + master.Nickname);
        if (flow.Players.Any(player => !player.Exists()))
            flow.SetPlayersDirty();

        // The last master may have gone before it could clear up after somebody.
        if (Multiplayer.IsMaster)
            DeleteOrphans();
        bool isPrivate = !Multiplayer.Room!.Options.IsVisible;
        RoomView.current?.SetStartGameButton(flow.State == TagGameState.WaitPlayers && IsControllingRoom && isPrivate);
    }

    private void ShareBotsCount(int count)
    {
        SetBotsCountRPC((byte)count);
        View.Call(nameof(SetBotsCountRPC), CallTarget.Others, (byte)count);
    }

    private void ShowPlayerCount() => RoomView.current?.SetPlayerCountView(AllPlayersCount);

    private void UpdateCanStart()
    {
        if (flow.State == TagGameState.WaitPlayers)
            RoomView.current?.SetCanStartGame(Multiplayer.Room!.Players.Count(player => !player.IsInactive) > 1);
    }

    /// <summary>Destroys the avatars that no player in the room stands behind.</summary>
    private void DeleteOrphans()
    {
        // Enumerable.Reverse buffers the sequence first, so deletions do not disturb the loop.
        foreach (Player avatar in Stage.FindAll<Player>(includeInactive: true).AsEnumerable().Reverse())
        {
            NetworkView view = avatar.View;
            // Stays only if it has an owner, that owner created it and the flow lists it: made by
            // actor 3 but owned by actor 1, it goes.
            if (view.Owner is not null && view.OwnerActor == view.CreatorActor && flow.Players.Contains(avatar))
                continue;

            bool ownerIsActive = view.Owner is { IsInactive: false };
            Log.Info($"Crt: {view.CreatorActor} | Own: {view.OwnerActor} -> isMine: {view.IsMine} | ownActive: {ownerIsActive}");
            view.TransferOwnership(Multiplayer.LocalPlayer);
            flow.DeletePlayer(avatar);
        }
    }
}
