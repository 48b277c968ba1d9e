namespace Quarlton.Combat;

/// <summary>Dresses a character in the body that its owner chose, here and on the other peers.</summary>
public sealed class PlayerRendererScript : NameTagOwner
{
    private const short FromThisDevice = -1;

    /// <summary>None on the menu's showcase.</summary>
    public Player? player;

    /// <summary>One for each body id.</summary>
    public List<Material> materials = [];

    public List<MeshRenderer> characterElements = [], visualElements = [];

    public void InitSkin()
    {
        Log.Info("InitSkin");
        InitRendererRPC(Game.Instance.CustomsData.BodyTextureId, FromThisDevice);
    }

    /// <summary>Run here, with a negative view id, it starts on this device; received, it comes from the avatar's owner.</summary>
    [RemoteCall(SentBy.Owner)]
    public void InitRendererRPC(byte bodyId, [SendersView(ThisView = true)] short viewId)
    {
        try
        {
            if (!RoomManager.InOnlineRoom || (player?.View is { IsRunningCall: true } ? FindsPlayer(viewId) : TrySend(bodyId)))
                InitSkinRPC(bodyId);
        }
        catch (Exception exception)
        {
            Log.Warning($"InitRendererRPC exception: {exception}");
        }
    }

    public void InitSkinRPC(byte bodyId)
    {
        Log.Info("InitSkin");
        if (characterElements.Count > 0)
            Log.Info("characterElements");
        if (visualElements.Count > 0)
            Log.Info("visualElements");
        SetBodyTexture(bodyId);
    }

    public void SetBodyTexture(byte bodyId)
    {
        if (bodyId >= materials.Count || Database.Bodies.Get(bodyId) is not { } body)
        {
            Log.Warning($"There is no body {bodyId}.");
            return;
        }

        materials[bodyId].Texture = body.Texture;
        foreach (MeshRenderer renderer in characterElements.Concat(visualElements))
            renderer.Material = materials[bodyId];
    }

    protected override void OnStart()
    {
        if (player is { IsMyPlayer: true })
            InitSkin();
    }

    private bool TrySend(byte bodyId)
    {
        if (player?.View is not { } view)
        {
            Log.Warning("Player or Player.View is null when trying to send InitRendererRPC.");
            return false;
        }

        // Another player's copy takes its body from that player alone.
        if (!view.IsMine)
            return false;

        view.Call(nameof(InitRendererRPC), CallTarget.OthersKept, bodyId, (short)view.Id);
        return true;
    }

    private static bool FindsPlayer(short viewId)
    {
        bool found = NetworkView.Find(viewId)?.Object.Find<Player>() is not null;
        if (!found)
            Log.Warning($"Could not find Player on viewId {viewId}");
        return found;
    }
}
