/*
 * Builds small floor plans of rooms and doorways in a quiet game and checks what walls do to
 * sound: its level, its echo, the place a source is pushed to and the room a listener counts as
 * being in. BuildCellars puts two adjoining rooms into the scene for the tests of sound and
 * position. RandomFloorPlan makes grids of rooms outside the scene, on which the pathfinder is
 * compared with an exhaustive search. The heap needs no game and is checked against a plain list.
 */
using System.Numerics;
using Quarlton.Audio.Qev;
using Quarlton.Content;

namespace Quarlton.Tests.Audio;

[Collection(OneRecorder.Name)]
public class OcclusionTests
{
    /// <summary>
    /// Both points are 2 from the shared wall at x = 10, so they are 4 apart in a straight line
    /// through it.
    /// </summary>
    private static readonly Vector3 InTheHall = new(8, 1, 2), InTheCellar = new(12, 1, 2);

    [Fact]
    public void A_sound_from_the_next_room_is_quieter_and_rings_longer() => QuietGame.Play(pilot =>
    {
        SoundOutput output = SoundOutput.OpenRecorder();
        BuildCellars(pilot);

        (double Blow, double Tail) Hear(Vector3 position)
        {
            // Energy is the sum of squared samples per frame. Of 90 frames of 1/60 s, the first 12
            // (0.2 s) are the blow and those from 30 on (after 0.5 s) are the tail.
            QevSoundManager.PlayOneShot(GameSounds.Block, position, maxDistance: 50, soundOcclusion: true);
            double[] frames = [.. Enumerable.Range(0, 90).Select(_ =>
            {
                pilot.Frames();
                return output.Record(1 / 60f).Sum(sample => (double)sample * sample);
            })];
            return (frames[..12].Sum(), frames[30..].Sum());
        }

        // The first position is (4, 1, 2), which is 4 from the ears just like the one in the
        // cellar, so distance cannot explain a difference.
        var (sameRoom, nextRoom) = (Hear(InTheHall - Vector3.UnitX * 4), Hear(InTheCellar));

        // These are ratios of energy, so 0.005 to 0.3 means roughly 0.07 to 0.55 in amplitude.
        Assert.InRange(nextRoom.Blow / sameRoom.Blow, 0.005, 0.3);
        Assert.InRange(nextRoom.Tail / nextRoom.Blow, 1e-3, 1);
        Assert.InRange(sameRoom.Tail / sameRoom.Blow, 0, 1e-6);
    });

    [Fact]
    public void A_source_is_pushed_away_by_the_shortest_way_round_and_follows_the_listener_between_rooms() => QuietGame.Play(pilot =>
    {
        // The doorway at z = 16 is a longer way round and must not be chosen. The Vault has no
        // doorway at all, and the drips lie 0.4 beyond its wall at x = 40 yet must still be
        // assigned to it.
        SceneObject ears = BuildCellars(pilot, plan => plan
            .Doorway(new Vector3(10, 1, 16))
            .Room("Vault", new Vector3(30, 0, 0), new Vector3(40, 4, 20))
            .Ambience(GameSounds.Torch, InTheCellar)
            .Ambience(GameSounds.Drips, new Vector3(40.4f, 1, 5)));
        // The sources are told apart by order alone, so the torch has to be added to the plan
        // before the drips.
        List<SoundOcclusionSource> sources = ears.Root.FindAllBelow<SoundOcclusionSource>();
        var (torch, drips) = (sources[0], sources[1]);
        // The way through the doorway at z = 10 has two legs of sqrt(2² + 8²) = 8.25, and the
        // straight 4 is taken off: about 12.49. The torch therefore moves from x = 12 to 24.49,
        // directly away from the ears, and its decay time becomes 0.1 + 2.4 * 12.49 / 25 = 1.3.
        float extra = 2 * MathF.Sqrt(2 * 2 + 8 * 8) - 4;

        Assert.Equal(extra, torch.additionalDistance, 0.001f);
        Assert.Equal(InTheCellar.X + extra, torch.Transform.Position.X, 0.001f);
        Assert.Equal(0.1f + 2.4f * extra / 25, torch.Object.Get<ReverbFilter>().DecayTime, 0.001f);
        Assert.Equal("Vault", drips.containingZone!.Object.Name);
        // With no way to the Vault, the added distance is huge instead of zero.
        Assert.True(drips.additionalDistance > 90000);

        // Switched off and on while it stands at its pushed place, the torch must not take that
        // place for its home; the exact comparison below would show it.
        torch.Object.Active = false;
        torch.Object.Active = true;
        ears.Transform.Position = new Vector3(15, 1, 9);
        pilot.Frames(2);
        Assert.Equal(InTheCellar, torch.Transform.Position);
        Assert.False(torch.Object.Get<ReverbFilter>().Enabled);

        // x = 25 lies in the gap between the Cellar, which ends at 20, and the Vault, which begins
        // at 30. The listener keeps the last room it was in.
        ears.Transform.Position = new Vector3(25, 1, 9);
        pilot.Seconds(1);
        Assert.Equal("Cellar", SoundOcclusionListener.Instance!.CurrentSoundOcclusionZone!.Object.Name);
    });

    [Fact]
    public void A_scene_without_rooms_has_a_default_one_until_a_real_one_comes() => QuietGame.Play(pilot =>
    {
        SoundOcclusionListener listener = Stage.ActiveScene.Add("Ears").Add<SoundOcclusionListener>();
        pilot.Frames(2);
        Assert.Equal("DefaultSoundOcclusionZone", listener.GetContainingZone(new Vector3(4999))!.Object.Name);

        Stage.ActiveScene.Add("Booth").Add<SoundOcclusionZone>();
        pilot.Frames(2);
        pilot.Log.Expect("Could not find containing zone for sound at ");
        Assert.Equal("Booth", listener.CurrentSoundOcclusionZone!.Object.Name);
        // Once a real room exists, a point outside it has no room, whereas the default one reached
        // as far as 4999 on each axis.
        Assert.Null(listener.GetContainingZone(new Vector3(3)));
    });

    [Fact]
    public void The_search_agrees_with_trying_every_way_on_random_floor_plans() => QuietGame.Play(_ =>
    {
        // The fixed seed gives the same plans on every run, so a failure can be repeated.
        var random = new Random(7);
        for (int layout = 0; layout < 60; layout++)
        {
            List<SoundOcclusionPortal> portals = RandomFloorPlan(random).FindAllBelow<SoundOcclusionPortal>();
            foreach (SoundOcclusionPortal start in portals)
            {
                Dictionary<SoundOcclusionPortal, float> shortest = [];
                TryEveryWay(start, 0, shortest);
                foreach (SoundOcclusionPortal end in portals)
                {
                    SoundOcclusionPath? path = SoundOcclusionPathfinder.FindPath(start, end, out bool failed);
                    // The search may fail only where the exhaustive one never arrived, and must
                    // fail there.
                    Assert.Equal(!shortest.ContainsKey(end), failed);
                    if (path is not null)
                        Assert.Equal(shortest[end], new SoundOcclusionZoneConnection(end, start, path).distance, 0.001f);
                }
            }
        }

        // Walks depth first and keeps the least distance found to each doorway. Going round in a
        // circle ends by itself, since coming back is no shorter than the distance already noted;
        // that also stops the step from a doorway to itself, which adds 0.
        void TryEveryWay(SoundOcclusionPortal at, float walked, Dictionary<SoundOcclusionPortal, float> shortest)
        {
            if (walked >= shortest.GetValueOrDefault(at, float.MaxValue))
                return;

            shortest[at] = walked;
            foreach (SoundOcclusionPortal next in at.Object.Root.FindAllBelow<SoundOcclusionPortal>())
            {
                // Two doorways are neighbours when they open on a common room.
                if (next.touchingZones.Intersect(at.touchingZones).Any())
                    TryEveryWay(next, walked + Vector3.Distance(at.Transform.Position, next.Transform.Position), shortest);
            }
        }
    });

    [Fact]
    public void The_heap_grows_and_stays_in_order_through_searches_and_removals()
    {
        var random = new Random(3);
        // Starting from a copy of an empty heap makes the copy do the growing.
        var heap = new BinaryHeap<int>().Copy();
        List<int> expected = [];
        for (int step = 0; step < 3000; step++)
        {
            // Only 200 different values over 3000 steps means many duplicates.
            int value = random.Next(200);
            expected.Add(value);
            heap.Add(value);
            if (step % 5 == 4)
            {
                Assert.Equal(expected.Min(), heap.Remove());
                expected.Remove(expected.Min());
            }

            // The value sought may be absent, so the two answers are compared as well. A removal
            // takes out one copy and leaves its duplicates, as List does.
            if (step % 37 == 3)
                Assert.Equal(expected.Remove(step % 200), heap.Remove(step % 200));
        }

        Assert.Equal(expected.Order(), heap.ToArray());
        heap.Clear();
        Assert.Throws<InvalidOperationException>(() => heap.Remove());
    }

    /// <summary>Two rooms side by side with a door halfway along their wall, given twice. Returns the ears.</summary>
    private static SceneObject BuildCellars(Pilot pilot, Action<OcclusionPlan>? more = null)
    {
        var map = new SceneObject("Map");
        SoundKit.AddManager(map);
        SceneObject ears = map.Child("Ears", InTheHall).With(new SoundListener());
        OcclusionPlan plan = new OcclusionPlan(map)
            .Room("Hall", Vector3.Zero, new Vector3(10, 4, 20))
            .Room("Cellar", new Vector3(10, 0, 0), new Vector3(20, 4, 20))
            .Doorway(new Vector3(10, 1, 10))
            .Doorway(new Vector3(10, 1, 9));
        more?.Invoke(plan);
        // Whatever the caller adds must be in the plan before it is baked, and the map joins the
        // scene only afterwards, with its rooms complete.
        plan.Bake();
        Stage.ActiveScene.Add(map);
        pilot.Frames(3);
        return ears;
    }

    /// <summary>
    /// Lays out 4 by 3 rooms of 10 by 10. Each gets a doorway in its far x wall and one in its far
    /// z wall with a chance of two in three, 1 to 9 along the wall. Those on the outer edge lead
    /// nowhere, and some rooms may be cut off, which gives the search failures to report.
    /// </summary>
    private static SceneObject RandomFloorPlan(Random random)
    {
        var map = new SceneObject("Map");
        var plan = new OcclusionPlan(map);
        foreach (Vector3 corner in from x in Enumerable.Range(0, 4) from z in Enumerable.Range(0, 3) select new Vector3(x, 0, z) * 10)
        {
            plan.Room("Room", corner, corner + new Vector3(10, 4, 10));
            if (random.Next(3) > 0)
                plan.Doorway(corner + new Vector3(10, 1, 1 + 8 * random.NextSingle()));
            if (random.Next(3) > 0)
                plan.Doorway(corner + new Vector3(1 + 8 * random.NextSingle(), 1, 10));
        }

        plan.Bake();
        return map;
    }
}
