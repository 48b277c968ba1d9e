using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quarlton.Server;

/// <summary>Decides who may subscribe to what, and hands each message to the sockets that should get it.</summary>
internal sealed class PushHub
{
    private const int MostSubscriptions = 64;

    private readonly Store store;
    private readonly ServerOptions options;
    private readonly OpenWorldRooms openWorlds;
    private ImmutableList<PushConnection> connections = [];

    public PushHub(Store store, ServerOptions options, OpenWorldRooms openWorlds)
    {
        this.store = store;
        this.options = options;
        this.openWorlds = openWorlds;
        openWorlds.Changed += (world, room, count) =>
            connections.ForEach(connection => connection.Publish(new Topic(options.OpenWorldChannelName, world), RoomChange(room, count)));
    }

    public void Add(PushConnection connection) => ImmutableInterlocked.Update(ref connections, list => list.Add(connection));

    public void Remove(PushConnection connection) => ImmutableInterlocked.Update(ref connections, list => list.Remove(connection));

    /// <summary>Confirms or rejects a subscription for the user that the socket's install acts as; called inside a transaction.</summary>
    public void Subscribe(PushConnection connection, long user, string identifier)
    {
        if (connection.Subscriptions.Count >= MostSubscriptions || AllowedTopic(user, JsonNode.Parse(identifier)) is not { } topic)
        {
            connection.Send(new { identifier, type = "reject_subscription" });
            return;
        }

        connection.Subscriptions[identifier] = topic;
        connection.Send(new { identifier, type = "confirm_subscription" });
        // These messages are all that the game knows of the world's rooms, so a newcomer gets the present state first.
        if (topic.Channel == options.OpenWorldChannelName)
            openWorlds.ForEachOccupied(topic.Id, (room, count) => connection.SendMessage(identifier, RoomChange(room, count)));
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
            foreach (var connection in connections.Where(connection => installs.Contains(connection.InstallId)))
                connection.Publish(topic, data);
        });
    }

    private Topic? AllowedTopic(long user, JsonNode? identifier)
    {
        var topic = new Topic(identifier?["channel"]?.ToString() ?? "", identifier?["id"]?.ToString() ?? "");
        bool allowed = topic == new Topic(options.MainChannelName)
            || (topic.Channel == options.OpenWorldChannelName && topic.Id != "")
            || (store.PartyOf(user) is { } party && topic == PartyTopic(party.Id));
        return allowed ? topic : null;
    }

    private Topic PartyTopic(long party) => new(options.PartyChannelName, party.ToString(CultureInfo.InvariantCulture));

    private static object RoomChange(string room, int count) =>
        new { type = "open_world", action = "room_changes", room = new { id = room, users_count = count } };
}
