/*
 * Sets up the small scene in which the combat tests run and gives them short ways to reach the
 * avatar, add a patron and arm the hands. Enter has to come first: it loads a scene, replaces its
 * content through Rebuild and waits for a player with a captured pointer. Dummy, Arm, Avatar and
 * Hands all need that player.
 */
using Quarlton.Content;

namespace Quarlton.Tests.Combat;

/// <summary>A whole game in a bare ring: the avatar at the origin facing +Z, and a wall 6 m ahead of it.</summary>
internal static class Ring
{
    public const float WallDistance = 6, Tough = 100;

    public static Player Avatar => Player.Local!;
    public static WeaponAttack Hands => Avatar.weaponAttack;

    public static void Enter(Pilot pilot)
    {
        // Subscribed before the load, as Rebuild must catch this very scene; it unsubscribes
        // itself, so later loads are left as they are.
        Stage.SceneBuilt += Rebuild;
        pilot.Do(() => Stage.Load(Constants.Scenes.Menu));
        pilot.Until(() => Player.Local is not null && Input.PointerCaptured);
        pilot.Seconds(0.3);
    }

    /// <summary>A patron who faces the avatar and neither walks nor hits back.</summary>
    public static Enemy Dummy(Pilot pilot, float distance = 1.3f, float health = Tough, float right = 0)
    {
        Enemy patron = null!;
        pilot.Do(() => patron = PatronTemplate.Patron.Spawn(new Vector3(right, 0, distance), Turn.Yaw(180)));
        patron.health = health;
        pilot.Frames(2);
        // Stopped only after two frames, when the routines he starts with are running and can be
        // stopped.
        patron.StopAllRoutines();
        return patron;
    }

    public static Weapon Arm(Pilot pilot, Template<Weapon> template, Action<Weapon>? tune = null)
    {
        pilot.Do(() => Hands.PickUpWeapon(template.Spawn()));
        // Tuned before any frame runs with the weapon in the hand.
        tune?.Invoke(Hands.currentWeapon!);
        pilot.Frames(2);
        return Hands.currentWeapon!;
    }

    private static void Rebuild(Scene scene)
    {
        Stage.SceneBuilt -= Rebuild;
        scene.Roots.ToList().ForEach(root => root.DestroyNow());
        // Centres are half a thickness off, which puts the floor's top at 0 and the wall's near
        // face at exactly WallDistance.
        AddBlock(scene, new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        AddBlock(scene, new Vector3(0, 2, WallDistance + 0.1f), new Vector3(8, 4, 0.2f));
        SoundKit.AddManager(scene.Add("Sound").With(new TimeScaleManager { audioMixer = GameMixer.Mixer }));
        RoomKit.Add(scene, Vector3.UnitY * 0.9f);

        // No round is won in the ring.
        EntityManager fight = FightKit.Add(scene, Vector3.UnitZ * -20, 0);
        fight.enemySpawner.Enabled = false;
        fight.enemyCountStandart = int.MaxValue;
    }

    private static void AddBlock(Scene scene, Vector3 centre, Vector3 size) =>
        scene.Add("Block", centre).With(Collider.Box(size))
            .With(new MeshRenderer(new Mesh(mesh => mesh.Paint(Color.Hex(0x8E5836)).Box(default, size))));
}
