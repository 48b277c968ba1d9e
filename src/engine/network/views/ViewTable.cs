using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>The numbered views: hands out their ids, spawns and destroys their objects, and routes each message to its view.</summary>
internal sealed class ViewTable(RoomClient client)
{
    private readonly Dictionary<int, NetworkView> views = [];
    private readonly PacketWriter writer = new();

    /// <summary>Another peer's object has just been made here.</summary>
    public event Action? Spawned;

    public NetworkView? Find(int id) => views.GetValueOrDefault(id);

    public void Remove(NetworkView view)
    {
        if (Find(view.Id) == view)
            views.Remove(view.Id);
    }

    public PacketWriter Begin(TrafficKind kind, int view, TrafficFlags flags = TrafficFlags.None, int addressee = TrafficHeader.ToOthers) =>
        writer.Begin(new TrafficHeader(kind, flags, (short)view, addressee));

    /// <summary>Numbers a scene's views in build order, which is the same on every peer.</summary>
    public void Number(List<NetworkView> sceneViews)
    {
        if (sceneViews.Count >= ViewIds.FirstSpawned)
            throw new InvalidOperationException($"A scene holds fewer than {ViewIds.FirstSpawned} views.");

        for (int i = 0; i < sceneViews.Count; i++)
            Add(sceneViews[i], id: i + 1, creator: 0);
    }

    public SceneObject SpawnOwn(string templateName, Vector3 position, Quaternion rotation)
    {
        Template template = Stage.TemplateNamed(templateName);
        if (client.Room is null)
            return template.Spawn(position, rotation);

        int actor = client.LocalPlayer.Actor;
        int id = Enumerable.Range(ViewIds.FirstOf(actor), ViewIds.PerPlayer).First(each => !views.ContainsKey(each));
        SceneObject copy = template.Build().At(position, rotation);
        Add(copy.Get<NetworkView>(), id, actor);

        // Announced before it goes live, since its components may call the other copies as they are created.
        Begin(TrafficKind.Spawn, id, TrafficFlags.Kept).Write(templateName);
        writer.Write(position);
        writer.Write(rotation);
        client.SendTraffic(writer.Message);
        return Stage.ActiveScene.Add(copy);
    }

    public void DestroyForAll(NetworkView view)
    {
        if (!view.IsMine && !client.IsMaster)
            return;

        if (Find(view.Id) == view)
            client.SendTraffic(Begin(TrafficKind.Destroy, view.Id, TrafficFlags.Kept).Message);
        Destroy(view);
    }

    /// <summary>The object stays, as this peer's alone; what it says to the others reaches nobody.</summary>
    public void Refused(short id, RoomError error)
    {
        string what = Find(id) is { } view ? $"\"{view.Object.Name}\"" : "an object that is gone";
        Log.Warning($"The room refused {what} (view {id}): {error.Describe()}. The other players do not see it.");
    }

    public void CallRefused(short id, string method, RoomError error)
    {
        string what = Find(id) is { } view ? $"\"{view.Object.Name}\"" : "an object that is gone";
        Log.Warning($"The room refused {method} on {what} (view {id}): {error.Describe()}. The other players do not hear of it.");
    }

    public void SendStreams()
    {
        foreach (NetworkView view in views.Values)
            view.SendStream();
    }

    public void Receive(TrafficHeader sent, ReadOnlySpan<byte> payload)
    {
        try
        {
            // A view that is not here was destroyed, as a weapon that broke on this peer first is; that is nobody's fault.
            if (Find(sent.View) is { } view)
                Deliver(view, sent, payload);
            else if (sent.Kind == TrafficKind.Spawn)
                SpawnOthers(sent, new PacketReader(payload));
        }
        catch (ProtocolException error)
        {
            Log.Warning($"Dropped a message of player {sent.Actor} for view {sent.View}: {error.Message}.");
        }
    }

    // The relay has checked the right to destroy and to transfer.
    private void Deliver(NetworkView view, TrafficHeader sent, ReadOnlySpan<byte> payload)
    {
        switch (sent.Kind)
        {
            case TrafficKind.Call:
                view.RunCall(sent, payload);
                break;
            case TrafficKind.Stream:
                view.ReadStream(sent, payload);
                break;
            case TrafficKind.Destroy:
                Destroy(view);
                break;
            case TrafficKind.Transfer:
                view.OwnerActor = new PacketReader(payload).ReadInt();
                break;
        }
    }

    private void SpawnOthers(TrafficHeader sent, PacketReader spawn)
    {
        Template? template = Runtime.Current.Director.Catalog.Templates.GetValueOrDefault(spawn.ReadText());
        SceneObject? copy = template?.Build().At(spawn.ReadVector(), spawn.ReadRotation());
        Add(copy?.Find<NetworkView>() ?? throw new ProtocolException("it names no networked template"), sent.View, sent.Actor);
        Stage.ActiveScene.Add(copy);
        Spawned?.Invoke();
    }

    private void Add(NetworkView view, int id, int creator)
    {
        (view.Id, view.CreatorActor, view.OwnerActor) = (id, creator, creator);
        views[id] = view;
    }

    private void Destroy(NetworkView view)
    {
        Remove(view);
        view.Object.Destroy();
    }
}
