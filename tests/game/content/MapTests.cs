/*
 * Plays the attack maps and checks that rounds can be won, spawn points and weapons reached, walks
 * survived, and that props rest and sounds carry between rooms. All scenarios but the one that
 * wins a round wait for the avatar before they go on, since Here reads the player's position.
 * Several then change the scene directly, by sending the regulars home or removing zones, to keep
 * fights and hazards out of the measurement. IsIndoors is the shared test for being inside the
 * map, and SolidityTests uses it too.
 */
using System.Numerics;
using Quarlton.Content;
using Quarlton.Engine.Navigation;
using Quarlton.Tests.Combat;

namespace Quarlton.Tests.Content;

/// <summary>What must hold on every map, played with keys and mouse.</summary>
public class MapTests
{
    public static TheoryData<GameSceneType> Maps =>
        [GameSceneType.BarAttack, GameSceneType.GymAttack, GameSceneType.DungeonAttack, GameSceneType.DungeonSecondAttack];

    /// <summary>
    /// Read anew at each use, so it follows the player; a scenario that needs a fixed point copies
    /// it first.
    /// </summary>
    private static Vector3 Here => Bar.Me.Transform.Position;

    [Theory, MemberData(nameof(Maps))]
    public void A_standard_round_can_be_won(GameSceneType map) => WholeGame.Play(pilot =>
    {
        pilot.Enter(map);
        pilot.WinRound();
        pilot.AwaitText("YOU WON");
    });

    [Theory, MemberData(nameof(Maps))]
    public void Every_regular_and_a_newcomer_from_the_door_reach_every_spawn_point(GameSceneType map) => WholeGame.Play(pilot =>
    {
        pilot.Enter(map);
        pilot.AwaitAvatar();
        EnemySpawner door = EntityManager.Instance!.enemySpawner;
        pilot.Do(() => door.enemy.Spawn(door.Transform.Position, door.Transform.Rotation));
        foreach (Transform spawn in RoomManager.current!.spawnPoints)
        {
            Vector3 floor = spawn.Position.Flat();
            // The last point of the route is compared with the goal, so a route that stops more
            // than 0.3 short of the spawn point counts as a failure.
            Assert.All(Bar.Standing, patron =>
                Assert.InRange(Vector3.Distance(Routes.Find(patron.Transform.Position, floor)[^1], floor), 0, 0.3f));
        }

        // Whoever arrives goes home, so as not to stand in the way of the rest.
        pilot.Do(EntityManager.Provoke);
        // Runs for at most 1,800 frames in steps of ten and stops early when nobody is left.
        // FindAll returns a list of its own, so destroying patrons cannot disturb the one being
        // searched.
        for (int frame = 0; frame < 30 * 60 && Bar.Standing.Count > 0; frame += 10, pilot.Frames(10))
            Bar.Standing.FindAll(patron => Vector3.Distance(patron.Transform.Position, Here) < 2.3f)
                .ForEach(patron => patron.Object.DestroyNow());
        // Positions are compared instead of patrons, so that a failure prints where somebody got
        // stuck.
        Assert.Empty(Bar.Standing.Select(patron => patron.Transform.Position));
    });

    [Theory, MemberData(nameof(Maps))]
    public void A_five_minute_random_walk_never_leaves_the_map_or_gets_stuck(GameSceneType map) => WholeGame.Play(pilot =>
    {
        pilot.Enter(map);
        pilot.AwaitAvatar();
        Bar.SendRegularsHome();
        // The zones go with their whole objects, so that no hazard cuts the walk short.
        Stage.FindAll<ZoneScript>().ForEach(zone => zone.Object.DestroyNow());
        // With steps of 0.04 seconds the five minutes of walking take 7,500 frames.
        pilot.FrameSeconds = 1 / 25.0;
        Vector3 start = Here;
        // The fixed seed repeats the same turns and jumps in each run.
        var random = new Random(1);
        for (int minute = 0; minute < 5; minute++)
        {
            pilot.Down(Key.W);
            for (int second = 0; second < 60; second++, pilot.Seconds(1))
            {
                // W stays down for the whole minute; each second brings a random sideways turn
                // and, one time in four on average, a jump.
                pilot.MoveMouse(random.Next(-500, 500), 0);
                if (random.Next(4) == 0)
                    pilot.Press(Key.Space);
                Assert.True(IsIndoors(Here), $"The player is at {Here}.");
            }

            pilot.Up(Key.W);
            // The second without input lets a jump or fall end before IsInPit reads the height.
            pilot.Seconds(1);
            if (IsInPit())
                Bar.Me.Transform.Position = start;
            // The walk back to the start is the check against being stuck.
            pilot.WalkTo(start);
        }

        // Nobody has to climb out of a pit: but for this test it would have killed them.
        bool IsInPit() => Here.Y < start.Y - 0.3f;
    });

    [Theory, MemberData(nameof(Maps))]
    public void Props_lie_still_every_weapon_can_be_reached_and_none_that_is_thrown_gets_out(GameSceneType map) => WholeGame.Play(pilot =>
    {
        pilot.Enter(map);
        pilot.AwaitAvatar();
        Bar.SendRegularsHome();
        // Places are noted before the four seconds of waiting. Kinematic bodies and whatever
        // belongs to the player are left out, since those may move for other reasons.
        List<(Body Body, Vector3 Place)> props =
            [.. Stage.FindAll<Body>().Where(body => !body.IsKinematic && !body.Object.IsWithin(Bar.Me.Object))
                .Select(body => (body, body.Position))];
        pilot.Seconds(4);
        Assert.All(props, prop => Assert.True(
            prop.Body.IsAsleep && Vector3.Distance(prop.Body.Position, prop.Place) < 0.05f, $"{prop.Body.Object} at {prop.Place} moves."));
        // Heights are dropped on both sides, so a weapon on a table or shelf counts as reachable
        // if the route ends within 1.5 units of the spot below it.
        Assert.All(Stage.FindAll<Weapon>().Select(weapon => weapon.Transform.Position), place =>
            Assert.InRange((Routes.Find(Here.Flat(), place.Flat())[^1] - place).Flat().Length(), 0, 1.5f));

        List<Weapon> thrown = [];
        // Even turns throw an easy weapon and odd ones a hard weapon, three frames apart, so that
        // earlier throws are still under way when the next begins.
        for (int i = 0; i < 200; i++, pilot.Frames(3))
        {
            thrown.Add((i % 2 == 0 ? Weapons.Easy : Weapons.Hard).GetRandom()!.Spawn(new Vector3(Dice.Range(-3f, 3), 1.6f, 1)));
            // The forward vector has length 1, so after a random pitch and turn the throw has a
            // strength of 650 in any direction.
            thrown[^1].Throw(Turn.Euler(Dice.Range(-80f, 60), Dice.Range(0f, 360), 0).Apply(Vector3.UnitZ) * 650);
        }

        pilot.Seconds(4);
        Assert.All(thrown, each => Assert.True(IsIndoors(each.Transform.Position), $"{each.Object} is at {each.Transform.Position}."));
    });

    [Theory, MemberData(nameof(Maps))]
    public void Three_seconds_of_walking_from_a_spawn_point_straight_on_or_a_little_aside_lead_into_no_hazard(GameSceneType map) =>
        WholeGame.Play(pilot =>
        {
            pilot.Enter(map);
            pilot.AwaitAvatar();
            Bar.SendRegularsHome();
            List<string> entered = [];
            Vector3 start = default;
            foreach (ZoneScript zone in Stage.FindAll<ZoneScript>())
            {
                // The wire takes the place of the ZoneScript on the same object: the trigger still
                // reports the player, but the hazard no longer acts. The lambda reads start when
                // it fires, so the message names the walk under way.
                zone.Object.Add<Tripwire>().Tripped += () => entered.Add($"{Here} after a walk from {start}");
                zone.DestroyNow();
            }

            Body body = Bar.Me.Object.Get<Body>();
            foreach (Vector3 spawn in RoomManager.current!.spawnPoints.Select(point => point.Position))
            {
                foreach (float aside in new[] { -10f, 0, 10 })
                {
                    (start, body.Position) = (spawn, spawn);
                    pilot.Frames(3);
                    // Straight on means along the world's Z axis, not the way the spawn point
                    // faces. The target lies ten units off, turned by -10, 0 or 10.
                    pilot.LookAt(spawn + Turn.Yaw(aside).Apply(Vector3.UnitZ) * 10 + Vector3.UnitY * 0.6f);
                    pilot.Hold(Key.W, 3);
                }
            }

            Assert.Empty(entered);
        });

    [Theory, InlineData(GameSceneType.DungeonAttack), InlineData(GameSceneType.DungeonSecondAttack)]
    public void Torches_and_drips_in_other_rooms_are_heard_by_way_of_the_doors(GameSceneType map) => WholeGame.Play(pilot =>
    {
        pilot.Enter(map);
        pilot.AwaitAvatar();
        pilot.Seconds(1);
        SoundOcclusionZone? here = SoundOcclusionListener.Instance!.CurrentSoundOcclusionZone;
        List<SoundOcclusionSource> sources = Stage.FindAll<SoundOcclusionSource>();
        Assert.All(sources, source => Assert.NotNull(source.containingZone));
        Assert.True(sources.DistinctBy(source => source.containingZone).Count() >= 3);
        // Sources in the listener's own zone are exempt. For the rest the lower bound rules out 0,
        // which would mean that no detour was added.
        Assert.All(sources.Where(source => source.containingZone != here), source => Assert.InRange(source.additionalDistance, 0.001f, 20));
    });

    /// <summary>
    /// Indoors means that rays of 12 units hit something on the default layer both above and below.
    /// A point at a height of -1 or less fails at once, before a ray is cast.
    /// </summary>
    internal static bool IsIndoors(Vector3 point) =>
        point.Y > -1 && Casts.Ray(point, Vector3.UnitY, 12, LayerSet.Of(Layers.Default), out _)
        && Casts.Ray(point, -Vector3.UnitY, 12, LayerSet.Of(Layers.Default), out _);

    /// <summary>Tells of whoever steps into a trigger.</summary>
    private sealed class Tripwire : Component, ITriggerListener
    {
        public event Action? Tripped;

        public void OnTriggerEnter(Collider other)
        {
            // Other colliders, such as those of props, may cross the trigger without being
            // reported.
            if (other.Object.Tag == "Player")
                Tripped?.Invoke();
        }
    }
}
