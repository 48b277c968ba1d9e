using Quarlton.Tests.Backend;
using Quarlton.Tests.UI;

namespace Quarlton.Tests.Rooms;

/// <summary>Steps in the open world, taken with the keys and a captured mouse as a player would.</summary>
internal static class Visiting
{
    public const string World = "openworld_0";

    public static OpenWorldView Panel => RoomView.current!.openWorldView!;
    public static List<Portal> Portals => Stage.FindAll<Portal>();
    public static GameSceneType Map => Game.Instance.CurrentSceneType;

    /// <summary>A new player who has clicked into the open world.</summary>
    public static WholeGame Visit(this SharedServer server, string name)
    {
        WholeGame game = server.Arrive(name);
        game.Do(pilot =>
        {
            pilot.Click("Open world");
            pilot.AwaitRoom();
            pilot.AwaitAvatar();
        });
        return game;
    }

    public static void Chat(this Pilot pilot, string line)
    {
        pilot.Press(Key.Enter);
        pilot.Type(line);
        pilot.Press(Key.Enter);
    }

    /// <summary>Works a control by its key, once it is on offer.</summary>
    public static void PressFor(this Pilot pilot, string control, Key key)
    {
        pilot.AwaitControl<Button>(control);
        pilot.Press(key);
    }

    /// <summary>Looks at the other player and invites them.</summary>
    public static void InviteOther(this Pilot pilot)
    {
        pilot.Await(() =>
        {
            if (Online.Others is [var other])
                pilot.LookAt(other.Transform.Position + Vector3.UnitY * 0.4f);
            return Pilot.Find<Button>("Invite to party") is not null;
        }, "the other player to be under the crosshair");
        pilot.Press(Key.I);
    }

    public static void FormParty(this WholeGame leader, WholeGame member)
    {
        int heard = member.Read(Socialising.Confirmations);
        leader.Do(pilot =>
        {
            pilot.InviteOther();
            pilot.Await(() => Socialising.Confirmations(pilot) > 0);
        });
        member.Do(pilot =>
        {
            pilot.PressFor("Invitation/Accept", Key.Y);
            pilot.Await(() => Socialising.Confirmations(pilot) > heard);
        });
        leader.Do(pilot => pilot.Await(() => Panel.GetAllUsersIds()?.Length == 2));
    }

    /// <summary>Walks up to the nearest patron and punches it, which starts a fight.</summary>
    public static void PunchAPatron(this Pilot pilot)
    {
        pilot.Approach(Pilot.NearestPatron!);
        pilot.Press(Key.MouseLeft);
        pilot.Await(() => EntityManager.EveryoneIsAngry);
    }

    /// <summary>Walks into a portal until the curtain falls, from a step away so that no patron can stand in between.</summary>
    public static void StepThrough(this Pilot pilot, GameSceneType destination)
    {
        Portal portal = Portals.Single(each => each.destination == destination);
        pilot.Await(() => OpenWorldMap.current!.CanUsePortals);
        Body body = Player.Local!.Object.Get<Body>();
        body.Position = (portal.gateway.Position + portal.Transform.Forward) with { Y = body.Position.Y };
        pilot.Frames(3);
        pilot.LookAt(portal.gateway.Position);
        pilot.Down(Key.W);
        pilot.Await(() => OpenWorldMap.current!.ChangingWorldMap);
        pilot.Up(Key.W);
    }

    public static void AwaitMap(this Pilot pilot, GameSceneType map)
    {
        pilot.Await(() => Pilot.IsSettledIn(Constants.Scenes.GetGameScene(map)));
        pilot.AwaitRoom();
    }

    public static void AwaitMatch(this Pilot pilot)
    {
        pilot.Await(() => Multiplayer.InRoom && !RoomOptionsHelper.IsInHub);
        pilot.AwaitRoom();
    }

    public static void AwaitMenuWith(this Pilot pilot, string toast)
    {
        pilot.AwaitText(toast);
        pilot.AwaitMenu();
        pilot.AwaitControl<Button>("Open world");
    }
}
