using Quarlton.Content;
using Quarlton.Tests.Audio;
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;
using static Quarlton.Tests.Combat.Ring;

namespace Quarlton.Tests.Combat;

/// <summary>What the avatars' feet sound like in the rendered mix.</summary>
[Collection(OneRecorder.Name)]
public class StepSoundTests
{
    // Loudness a frame, as root mean square; the floor lies well below the quietest step and above the mixer's dither.
    private const float Silent = 1e-4f, Heard = 3e-3f;

    [Fact]
    public void Walking_and_running_are_heard_and_standing_or_walking_into_a_wall_is_not() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Ears ears = Ears.Open(pilot);
        pilot.Seconds(1);
        Assert.InRange(ears.Loudness(1), 0, Silent);

        pilot.Hold(Key.W, 1.5);
        Assert.InRange(ears.Loudness(1.2), Heard, 1);
        Assert.InRange(ears.Onsets(1.2), 3, 5);
        pilot.Seconds(1);
        Assert.InRange(ears.Loudness(0.7), 0, Silent);

        pilot.LookAt(Avatar.Transform.Position - Vector3.UnitZ * 10);
        pilot.Down(Key.LeftShift);
        pilot.Hold(Key.W, 1);
        pilot.Up(Key.LeftShift);
        Assert.InRange(ears.Loudness(0.7), Heard, 1);

        pilot.LookAt(Avatar.Transform.Position + Vector3.UnitZ * 10);
        pilot.Hold(Key.W, 3.5);
        Assert.True(Avatar.Transform.Position.Z > WallDistance - 1);
        Assert.InRange(ears.Loudness(0.7), 0, Silent);
    });

    [Fact]
    public void A_jump_from_a_walk_is_heard_as_it_leaves_the_floor_and_as_it_lands_and_no_step_in_between() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Ears ears = Ears.Open(pilot);
        pilot.LookAt(Avatar.Transform.Position - Vector3.UnitZ * 10);
        pilot.Down(Key.W);
        pilot.Seconds(1);
        pilot.Press(Key.Space);
        pilot.Until(() => !Avatar.weaponAttack.firstPerson.grounded);
        pilot.Seconds(0.3);
        float takeOff = ears.Loudness(0.3);
        pilot.Seconds(0.3);
        float aloft = ears.Loudness(0.3);
        Assert.False(Avatar.weaponAttack.firstPerson.grounded);
        pilot.Until(() => Avatar.weaponAttack.firstPerson.grounded);
        pilot.Up(Key.W);
        pilot.Seconds(0.3);

        Assert.InRange(takeOff, Heard, 1);
        Assert.InRange(aloft, 0, Silent);
        Assert.InRange(ears.Loudness(0.3), Heard, 1);
        pilot.Seconds(1);
        Assert.InRange(ears.Loudness(0.5), 0, Silent);
    });

    [Fact]
    public void Starting_the_footsteps_again_keeps_their_beat_and_stopping_them_silences_them_at_once() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Ears ears = Ears.Open(pilot);
        Avatar.Object.Get<Gait>().animator.Enabled = false;
        PlayerSounds sounds = Avatar.Sounds;
        sounds.StopRun();
        sounds.PlayRun(inWater: false);
        pilot.Seconds(2.1);
        float once = ears.Loudness(2);
        sounds.StopRun();
        pilot.Frames(2);
        Assert.InRange(ears.Loudness(1 / 60.0), 0, Silent);

        sounds.PlayRun(inWater: false);
        pilot.Seconds(0.1);
        sounds.PlayRun(inWater: true);
        pilot.Seconds(2);
        Assert.Equal(6, ears.Onsets(2));
        Assert.InRange(ears.Loudness(2) / once, 0.9f, 1.1f);

        sounds.StopRun();
        pilot.Frames(2);
        Assert.InRange(ears.Loudness(1 / 60.0), 0, Silent);
    });

    [Theory]
    [InlineData(GameModeType.Standart)]
    [InlineData(GameModeType.ClassicDeathMatch)]
    public void Each_player_hears_the_others_steps_from_where_they_walk_except_in_a_deathmatch(GameModeType mode)
    {
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        ann.Do(pilot => Ground.Host(pilot, "steps", mode));
        bob.Do(pilot => Ground.Join(pilot, "steps"));
        foreach (WholeGame game in new[] { ann, bob })
            game.Do(pilot => pilot.Await(() => Online.Others.Count == 1));

        ann.Do(pilot =>
        {
            Ground.Place(pilot, Vector3.Zero, Vector3.UnitZ);
            Ears.Open(pilot);
        });
        bob.Do(pilot => Ground.Place(pilot, new Vector3(-2, 0, -3), Vector3.UnitZ));

        // Near on the left, far on the left, near on the right; each walk from a standstill.
        foreach (float x in new[] { -2f, -12, 2 })
        {
            bob.Do(pilot => Ground.Place(pilot, new Vector3(x, 0, -3), Vector3.UnitZ));
            Ground.Together(ann, bob, 1.2);
            bob.Do(pilot => pilot.Down(Key.W));
            Ground.Together(ann, bob, 1.8);
            bob.Do(pilot => pilot.Up(Key.W));
            Ground.Together(ann, bob, 0.3);
        }

        bob.Do(pilot => Ground.Place(pilot, new Vector3(-2, 0, 0), Vector3.UnitZ));
        Ground.Together(ann, bob, 1.2);
        bob.Do(pilot => pilot.Press(Key.Space));
        Ground.Together(ann, bob, 2);

        ann.Do(pilot =>
        {
            Ears ears = Ears.Current!;
            var (still, nearLeft, nearRight) = (ears.WhileStill(), ears.WhileWalking(-2), ears.WhileWalking(2));
            var (takeOff, aloft, landing) = ears.AroundTheJump();
            Assert.InRange(still.Left + still.Right, 0, Silent);
            Assert.InRange(aloft, 0, Silent);
            if (mode == GameModeType.ClassicDeathMatch)
            {
                Assert.InRange(nearLeft.Left + nearRight.Right + takeOff + landing, 0, Silent);
                return;
            }

            Assert.InRange(takeOff, Heard, 1);
            Assert.InRange(landing, Heard, 1);

            Assert.InRange(nearLeft.Left, Heard, 1);
            Assert.InRange(nearLeft.Right / nearLeft.Left, 0, 0.6f);
            Assert.InRange(nearRight.Left / nearRight.Right, 0, 0.6f);
            Assert.InRange(ears.StepsWhileWalking(-12) / ears.StepsWhileWalking(-2), 0.05f, 0.5f);
        });

        // The own steps are heard in every mode.
        ann.Do(pilot =>
        {
            pilot.Hold(Key.W, 1);
            Assert.InRange(Ears.Current!.Loudness(0.7), Heard, 1);
        });
    }

    /// <summary>A bare floor for an online room, in place of the map; every peer lays the same, so that their views agree.</summary>
    private static class Ground
    {
        public static void Host(Pilot pilot, string room, GameModeType mode)
        {
            Stage.SceneBuilt += Lay;
            pilot.Launch(launcher => launcher.CreateRoom(room, GameSceneType.BarAttack, new MapPreferences { GameMode = mode }));
            pilot.AwaitRoom();
        }

        public static void Join(Pilot pilot, string room)
        {
            Stage.SceneBuilt += Lay;
            pilot.Join(room);
        }

        /// <summary>Puts the own avatar on the floor at a point, looking along a way.</summary>
        public static void Place(Pilot pilot, Vector3 point, Vector3 way)
        {
            pilot.Do(() => Player.Local!.weaponAttack.firstPerson.rigidbody.Position = point + Vector3.UnitY * AvatarTemplate.Height / 2);
            pilot.Frames(2);
            pilot.LookAt(Player.Local!.weaponAttack.mainCamera.Transform.Position + way);
        }

        /// <summary>
        /// Steps both games side by side, frame for frame, at no more than the wall clock's pace. So their clocks agree however
        /// busy the machine is, as two players' computers' clocks do, and the stream between them keeps time.
        /// </summary>
        public static void Together(WholeGame one, WholeGame other, double seconds)
        {
            double frame = one.Read(pilot => pilot.FrameSeconds);
            for (double run = 0; run < seconds; run += frame)
                Parallel.Invoke(() => one.Do(pilot => pilot.PacedFrame()), () => other.Do(pilot => pilot.PacedFrame()));
        }

        private static void Lay(Scene scene)
        {
            if (scene.Name != Constants.Scenes.BarAttack)
                return;

            Stage.SceneBuilt -= Lay;
            scene.Roots.ToList().ForEach(root => root.DestroyNow());
            var floor = new Vector3(80, 1, 80);
            scene.Add("Floor", -Vector3.UnitY / 2).With(Collider.Box(floor));
            SoundKit.AddManager(scene.Add("Sound").With(new TimeScaleManager { audioMixer = GameMixer.Mixer }));
            RoomKit.Add(scene, new Vector3(0, 1, 0), new Vector3(0, 1, 20));
            HudKit.Add(scene);
            EntityManager fight = FightKit.Add(scene, Vector3.UnitZ * -30, 0);
            fight.enemySpawner.Enabled = false;
            fight.enemyCountStandart = int.MaxValue;
        }
    }

    /// <summary>The local mix, frame by frame, with where the first other avatar was as this game saw it.</summary>
    private sealed class Ears
    {
        private const int StillFrames = 45, WalkingFrames = 20, QuietFrames = 5;

        // A jump's sound with its echo, and how long before its feet are down a falling avatar is near enough to land.
        private const int SoundFrames = 30, LandingFrames = 10;

        // Metres a frame: less is standing, more was put there rather than walked.
        private const float Stirring = 0.02f, Stride = 1;

        private readonly SoundOutput output = SoundOutput.OpenRecorder();
        private readonly List<(float Left, float Right, Vector3? Other)> frames = [];
        private readonly Pilot pilot;

        private Ears(Pilot pilot)
        {
            this.pilot = pilot;
            pilot.FrameEnded += Listen;
        }

        public static Ears? Current { get; private set; }

        public static Ears Open(Pilot pilot)
        {
            GameMixer.Mixer.Set("MusicVolume", -80);
            return Current = new Ears(pilot);
        }

        /// <summary>The loudness of the last stretch, both ears together.</summary>
        public float Loudness(double seconds) => frames.TakeLast(FramesOf(seconds)).Average(frame => frame.Left + frame.Right) / 2;

        /// <summary>How many times the last stretch became loud after a quiet moment, which is longer than a heel and toe apart.</summary>
        public int Onsets(double seconds)
        {
            float[] loudness = [.. frames.TakeLast(FramesOf(seconds)).Select(frame => frame.Left + frame.Right)];
            float threshold = loudness.Max() / 4;
            return Enumerable.Range(QuietFrames, loudness.Length - QuietFrames)
                .Count(i => loudness[i] >= threshold && loudness[(i - QuietFrames)..i].All(each => each < threshold));
        }

        /// <summary>Each ear's loudness in the frames when the other had stood still for a while.</summary>
        public (float Left, float Right) WhileStill() => Mean(index => Moves(index, StillFrames, float.MaxValue) == 0);

        /// <summary>
        /// Each ear's loudness while the other had been walking for a while along that line. Its stream may come in bursts when
        /// the two games' clocks keep different paces, so a walk here is steps in a good part of the frames and nowhere a jump.
        /// </summary>
        public (float Left, float Right) WhileWalking(float x) => Mean(Walking(x));

        /// <summary>
        /// How loud the steps were while the other walked along that line, both ears together: the loudest quarter of those
        /// frames, so that a walk that this game saw slowed, with steps further apart, is not heard as further away.
        /// </summary>
        public float StepsWhileWalking(float x)
        {
            float[] loudness = [.. Chosen(Walking(x)).Select(i => frames[i].Left + frames[i].Right).OrderDescending()];
            return loudness.Take(loudness.Length / 4).Average();
        }

        private Func<int, bool> Walking(float x) => index =>
            Moves(index, WalkingFrames, Stride) is var steps && steps >= WalkingFrames / 4
            && steps == Moves(index, WalkingFrames, float.MaxValue) && MathF.Abs(frames[index].Other!.Value.X - x) < 1;

        /// <summary>
        /// The loudness just after the other left the floor, while it was high in the air, and just after it came down again.
        /// </summary>
        public (float TakeOff, float Aloft, float Landing) AroundTheJump()
        {
            float floor = frames.Min(frame => frame.Other?.Y ?? float.MaxValue) + 0.1f;
            int up = Enumerable.Range(1, frames.Count - 1).Last(i => frames[i - 1].Other?.Y < floor && frames[i].Other?.Y >= floor);
            int down = frames.FindIndex(up, frame => frame.Other?.Y < floor);
            Assert.True(down - up > SoundFrames + LandingFrames + QuietFrames, $"The other was aloft from frame {up} to {down}.");
            return (Loud(up, SoundFrames), Loud(up + SoundFrames, down - up - SoundFrames - LandingFrames), Loud(down - LandingFrames, SoundFrames));

            float Loud(int start, int count) => frames.Skip(start).Take(count).Average(frame => frame.Left + frame.Right) / 2;
        }

        private int FramesOf(double seconds) => (int)Math.Round(seconds / pilot.FrameSeconds);

        /// <summary>In how many of the frames up to this one the other moved, by no more than a given distance.</summary>
        private int Moves(int index, int within, float furthest) => index < within ? -1 : Enumerable.Range(index - within + 1, within)
            .Count(i => frames[i].Other is { } now && frames[i - 1].Other is { } before && Vector3.Distance(now, before) is var moved
                && moved > Stirring && moved <= furthest);

        private (float Left, float Right) Mean(Func<int, bool> chosen)
        {
            int[] indices = Chosen(chosen);
            return (indices.Average(i => frames[i].Left), indices.Average(i => frames[i].Right));
        }

        private int[] Chosen(Func<int, bool> chosen)
        {
            int[] indices = [.. Enumerable.Range(0, frames.Count).Where(chosen)];
            Assert.True(indices.Length >= WalkingFrames, $"Only {indices.Length} frames were chosen.");
            return indices;
        }

        private void Listen()
        {
            float[] mix = output.Record((float)pilot.FrameSeconds);
            frames.Add((Level(mix, 0), Level(mix, 1), Online.Others.FirstOrDefault()?.Transform.Position));
        }

        private static float Level(float[] mix, int ear) =>
            MathF.Sqrt(mix.Where((_, i) => i % 2 == ear).Average(sample => sample * sample));
    }
}
