using Quarlton.Content;

namespace Quarlton.Tests.Combat;

/// <summary>Rounds in the real bar, and ways of arranging its patrons.</summary>
internal static class Bar
{
    public static List<Enemy> Standing => Stage.FindAll<Enemy>().FindAll(patron => !patron.IsDeadOrWillDie());

    public static Player Me => Player.Local!;

    public static void EnterBar(this Pilot pilot, GameModeType mode = GameModeType.Standart)
    {
        pilot.Enter(GameSceneType.BarAttack, mode);
        pilot.Until(() => Player.Local is not null);
    }

    /// <summary>Steps until the scene has been loaded afresh and its avatar has appeared.</summary>
    public static void AwaitNewRound(this Pilot pilot, Scene old) =>
        pilot.Until(() => Stage.ActiveScene != old && Player.Local is not null);

    /// <summary>Puts a new patron ahead of the player, turned from facing them by some degrees.</summary>
    public static Enemy Opponent(this Pilot pilot, float distance = 1.4f, float turnedAway = 0)
    {
        Vector3 ahead = Me.Transform.Forward.Flat().Unit();
        Enemy patron =
            PatronTemplate.Patron.Spawn(Me.Transform.Position.Flat() + ahead * distance, Turn.Look(-ahead) * Turn.Yaw(turnedAway));
        pilot.Frames(2);
        return patron;
    }

    /// <summary>Takes the placed patrons out of the fight without counting them as beaten.</summary>
    public static void SendRegularsHome() => Stage.FindAll<Enemy>().ForEach(patron => patron.Object.DestroyNow());

    public static T Zone<T>(this Enemy patron, string bone) where T : Bodypart =>
        patron.Object.FindAllBelow<T>().Single(zone => zone.Object.Name == bone);

    public static Weapon Blade(float severChance)
    {
        Weapon blade = Weapons.Cleaver.Build();
        blade.severChance = severChance;
        return blade;
    }
}
