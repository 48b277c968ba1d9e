using Quarlton.Protocol;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.Rooms;

/// <summary>
/// A second connection of a game's player to the relay, under the player's own user id, that sits in a room while the game itself
/// stays where it is: a way for players to have met without leaving their menus.
/// </summary>
internal static class SideSeat
{
    // Each game has statics of its own, so this is the seat of the game that the test is steering.
    private static RoomClient? client;

    public static void TakeSideSeat(this Pilot pilot, string room)
    {
        RoomCredentials ticket = pilot.Finish(Client.Profile.GetRealtimeAuthValues)!;
        client = new RoomClient { Address = Multiplayer.Client.Address };
        client.Connected += () => client.JoinRoom(room);
        client.Refused += (_, _) => client.CreateRoom(room, new RoomOptions { PublishUserIds = true });
        client.Connect(ticket);
        pilot.Await(() => Pump() && client.Room is not null);
    }

    public static void LeaveSideSeat(this Pilot pilot)
    {
        client!.LeaveRoom();
        pilot.Await(() => Pump() && client.Room is null);
        client.Dispose();
        client = null;
    }

    private static bool Pump()
    {
        while (client!.DeliverNext())
        {
        }

        return true;
    }
}
