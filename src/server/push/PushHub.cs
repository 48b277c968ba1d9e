using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quarlton.Server;

/// <summary>Decides who may subscribe to what, and hands each message to the sockets that should get it.</summary>
internal sealed class PushHub
{
    private const int MostSubscriptions = 64;
    private static readonly ImmutableDictionary<(PushConnection, string), WorldWatch> NoWatches =
        ImmutableDictionary<(PushConnection, string), WorldWatch>.Empty;

    private readonly Store store;
    private readonly ServerOptions options;
    private readonly OpenWorldRooms openWorlds;
    private readonly ConcurrentDictionary<long, ImmutableArray<PushConnection>> byInstall = new();
    private ImmutableDictionary<string, ImmutableDictionary<(PushConnection, string), WorldWatch>> worldWatches = [];

    public PushHub(Store store, ServerOptions options, OpenWorldRooms openWorlds)
    {
        this.store = store;
        this.options = options;
        this.openWorlds = openWorlds;
        openWorlds.Changed += (world, room, count) =>
        {
            foreach (var watch in worldWatches.GetValueOrDefault(world, NoWatches).Values)
                watch.Tell(room, count);
        };
    }

    /// <summary>Runs between a world subscription's confirmation and its snapshot; a test lands a change there.</summary>
    internal Action? Confirmed { get; set; }

    /// <summary>Runs once a socket has gone and its frames with it; a test waits there.</summary>
    internal Action<PushConnection>? Removed { get; set; }

    internal IEnumerable<PushConnection> Connections => byInstall.Values.SelectMany(connections => connections);

    public void Add(PushConnection connection) =>
        byInstall.AddOrUpdate(connection.InstallId, _ => [connection], (_, others) => others.Add(connection));

    /// <summary>Called once the socket reads no more commands, so that nothing subscribes it again.</summary>
    public void Remove(PushConnection connection)
    {
        while (byInstall.TryGetValue(connection.InstallId, out var all))
        {
            var rest = all.Remove(connection);
            if (rest.IsEmpty ? byInstall.TryRemove(KeyValuePair.Create(connection.InstallId, all)) : byInstall.TryUpdate(connection.InstallId, rest, all))
                break;
        }
        foreach (var (identifier, topic) in connection.Subscriptions.Where(entry => IsWorld(entry.Value)))
            Unwatch(connection, identifier, topic.Id);
        Removed?.Invoke(connection);
    }

    /// <summary>Confirms or rejects a subscription for the user that the socket's install acts as; called inside a transaction.</summary>
    public void Subscribe(PushConnection connection, long user, string identifier)
    {
        if (connection.Subscriptions.Count >= MostSubscriptions || AllowedTopic(user, JsonNode.Parse(identifier)) is not { } topic)
        {
            connection.Send(new { identifier, type = "reject_subscription" });
            return;
        }
        if (!IsWorld(topic))
        {
            Confirm(connection, identifier, topic);
            return;
        }

        // These messages are all that the game knows of the world's rooms, so a newcomer gets the present state first.
        var watch = new WorldWatch(connection, identifier);
        var snapshot = openWorlds.Watch(topic.Id, () => ImmutableInterlocked.Update(ref worldWatches, worlds =>
            worlds.SetItem(topic.Id, worlds.GetValueOrDefault(topic.Id, NoWatches).SetItem((connection, identifier), watch))));
        Confirm(connection, identifier, topic);
        Confirmed?.Invoke();
        watch.Start(snapshot);
    }

    public void Unsubscribe(PushConnection connection, string identifier)
    {
        if (connection.Subscriptions.TryRemove(identifier, out var topic) && IsWorld(topic))
            Unwatch(connection, identifier, topic.Id);
    }

    /// <summary>Closes the sockets of an install whose sessions have been ended.</summary>
    public void LoggedOut(long install)
    {
        foreach (var connection in byInstall.GetValueOrDefault(install, []))
            connection.Dismiss("unauthorized", reconnect: false);
    }

    /// <summary>Closes the sockets of an install whose session a newer sign-in of the same install has taken over.</summary>
    public void SignedInElsewhere(long install)
    {
        foreach (var connection in byInstall.GetValueOrDefault(install, []))
            connection.Dismiss("signed_in_elsewhere", reconnect: false);
    }

    public void ToUser(long user, object data) => Deliver(user, new Topic(options.MainChannelName), data);

    public void Activity(long user, FriendActivity activity) =>
        ToUser(user, new { type = "activity", action = "create", activity = new { action_type = activity.ToString() } });

    /// <summary>Goes to those who are members now: an old subscription alone hears nothing.</summary>
    public void ToParty(long party, Func<long, object> dataForViewer) => ToParty(party, store.Members(party), dataForViewer);

    public void ToParty(long party, List<long> members, Func<long, object> dataForViewer) =>
        members.ForEach(member => Deliver(member, PartyTopic(party), dataForViewer(member)));

    private void Deliver(long user, Topic topic, object data)
    {
        var installs = store.List<long>("SELECT id FROM installs WHERE user_id = @user", new { user });
        store.AfterCommit(() =>
        {
            foreach (long install in installs)
            {
                foreach (var connection in byInstall.GetValueOrDefault(install, []))
                    connection.Publish(topic, data);
            }
        });
    }

    private static void Confirm(PushConnection connection, string identifier, Topic topic)
    {
        connection.Subscriptions[identifier] = topic;
        connection.Send(new { identifier, type = "confirm_subscription" });
    }

    private void Unwatch(PushConnection connection, string identifier, string world) => ImmutableInterlocked.Update(ref worldWatches, worlds =>
        worlds.GetValueOrDefault(world, NoWatches).Remove((connection, identifier)) is { IsEmpty: false } rest ? worlds.SetItem(world, rest) : worlds.Remove(world));

    private bool IsWorld(Topic topic) => topic.Channel == options.OpenWorldChannelName;

    private Topic? AllowedTopic(long user, JsonNode? identifier)
    {
        var topic = new Topic(identifier?["channel"]?.ToString() ?? "", identifier?["id"]?.ToString() ?? "");
        bool allowed = topic == new Topic(options.MainChannelName)
            || (IsWorld(topic) && topic.Id != "")
            || (store.PartyOf(user) is { } party && topic == PartyTopic(party.Id));
        return allowed ? topic : null;
    }

    private Topic PartyTopic(long party) => new(options.PartyChannelName, party.ToString(CultureInfo.InvariantCulture));
}
