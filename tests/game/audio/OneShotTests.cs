/*
 * Checks the sounds that the manager plays on request, along with the impact table, the background
 * music and the knocks of a falling prop. The tests of loudness and length go through Ears, which
 * sets up a listener, a manager and the mixer, then plays a blow and measures the recorded mix
 * frame by frame. The others look at the sources in the scene or at the mixer's values instead.
 * The manager's calls are static, so they act on whichever manager the scene added last.
 */
using System.Numerics;
using Quarlton.Content;
using static Quarlton.Audio.QevSoundManager;

namespace Quarlton.Tests.Audio;

[Collection(OneRecorder.Name)]
public class OneShotTests
{
    [Fact]
    public void A_one_shot_follows_its_object_and_is_removed_a_second_after_its_clip() => QuietGame.Play(pilot =>
    {
        SceneObject cart = Stage.ActiveScene.Add("Cart", Vector3.UnitX);
        // Without a clip there is nothing to play, and the call returns null instead of throwing.
        Assert.Null(PlayOneShot(null, Vector3.Zero));
        // The position is in the world and not relative to the cart at (1, 0, 0). The sound keeps
        // its offset from the cart, so moving the cart by 1 in z takes it from (0, 1, 0) to (0, 1,
        // 1).
        QevSoundSource sound = PlayOneShot(GameSounds.PhoneBuzz, Vector3.UnitY, cart.Transform)!;

        cart.Transform.Position += Vector3.UnitZ;
        // The two waits fall on either side of the limit: 0.9 s after the clip's end the source is
        // still there, at 1.1 s it is gone.
        pilot.Seconds(GameSounds.PhoneBuzz.Length + 0.9);
        Assert.Equal(new Vector3(0, 1, 1), sound.Transform.Position);
        Assert.False(sound.IsDestroyed);
        pilot.Seconds(0.2);
        Assert.True(sound.IsDestroyed);
    });

    [Fact]
    public void A_one_shot_goes_through_the_scenes_mixer_group_so_it_slows_in_slow_motion_and_follows_the_sound_volume() =>
        QuietGame.Play(pilot =>
        {
            var ears = new Ears(pilot);
            var volumes = Services.Require<AudioService>();
            // This blow at normal speed and full volume is the measure for the two comparisons
            // that follow.
            var (peak, frames) = ears.Hear(Vector3.UnitZ);
            Assert.InRange(frames * pilot.FrameSeconds, GameSounds.Block.Length * 0.5, GameSounds.Block.Length * 1.5);

            TimeScaleManager.SetTimeScale(0.5f, transitionSpeed: 1);
            pilot.Frames(2);
            // At half speed the clip should be heard for about twice as many frames.
            Assert.InRange(ears.Hear(Vector3.UnitZ).Frames / (float)frames, 1.7f, 2.3f);

            // Speed goes back to normal first, so that the last blow differs from the first in
            // volume alone.
            TimeScaleManager.SetTimeScale(1, transitionSpeed: 1);
            volumes.SetMusicSoundsVolume(0.5f);
            pilot.Frames(2);
            // Turns decibels into a factor of amplitude: -20 dB would give 0.1.
            float expected = MathF.Pow(10, AudioService.ConvertToMixerVolume(0.5f) / 20);
            Assert.Equal(expected, ears.Hear(Vector3.UnitZ).Peak / peak, 0.02f);
        });

    [Fact]
    public void A_one_shot_is_as_loud_as_its_caller_asks_and_is_heard_no_farther_than_its_distance() => QuietGame.Play(pilot =>
    {
        var ears = new Ears(pilot);
        float full = ears.Hear(Vector3.UnitZ).Peak;

        Assert.Equal(0.5f, ears.Hear(Vector3.UnitZ, volume: 0.5f).Peak / full, 0.02f);
        // Silent at 60 when the limit is 50; the next line plays it from the same place with a
        // limit of 200, where it is heard but weaker than close by.
        Assert.Equal(0, ears.Hear(Vector3.UnitZ * 60, maxDistance: 50).Peak, 1e-5f);
        Assert.InRange(ears.Hear(Vector3.UnitZ * 60, maxDistance: 200).Peak / full, 0.01f, 0.5f);
    });

    [Fact]
    public void The_impact_table_takes_surfaces_in_either_order_and_is_rebuilt_by_each_manager() => QuietGame.Play(_ =>
    {
        SoundKit.AddManager(Stage.ActiveScene.Add("First"));
        Assert.All(Enum.GetValues<SurfaceType>(), surface => Assert.NotNull(GetRandomImpactSound(surface, SurfaceType.Flesh)));

        // The second manager knows one pair only. Glass against Flesh had a sound under the first,
        // so null for it below shows that the table was replaced and not added to.
        Stage.ActiveScene.Add("Second").Add(new QevSoundManager
        {
            defaultAudioMixerGroup = GameMixer.Effects,
            musicMixerGroup = GameMixer.Music,
            impactSounds = [new(SurfaceType.Flesh, SurfaceType.Wood, [GameSounds.PhoneBuzz], 0.3f)],
        });

        // With a single clip in the entry, the random choice has one possible result.
        var expected = new ImpactSound(SurfaceType.Flesh, SurfaceType.Wood, GameSounds.PhoneBuzz, 0.3f);
        Assert.Equal(expected, GetRandomImpactSound(SurfaceType.Wood, SurfaceType.Flesh));
        Assert.Equal(expected, GetRandomImpactSound(SurfaceType.Flesh, SurfaceType.Wood));
        Assert.Null(GetRandomImpactSound(SurfaceType.Glass, SurfaceType.Flesh));
    });

    [Fact]
    public void Music_plays_on_from_tune_to_tune_and_its_key_switches_it() => QuietGame.Play(pilot =>
    {
        SceneObject jukebox = Stage.ActiveScene.Add("Jukebox");
        SoundSource source = SoundKit.AddFlatSource(jukebox, GameMixer.Music);
        jukebox.Add(new BackgroundMusic { music = [GameSounds.PhoneBuzz] });
        SoundKit.AddManager(jukebox);
        // Starts at neither of the key's two levels, so the first press can be seen to set 0.
        GameMixer.Mixer.Set("MusicVolume", -20);

        foreach (float expected in new[] { 0, -80, 0 })
        {
            pilot.Press(Key.M);
            // The rounds end at about 0.8, 1.6 and 2.4 lengths of the clip, so the later checks
            // come after the tune has run out and begun again, once of them while muted.
            pilot.Seconds(GameSounds.PhoneBuzz.Length * 0.8);
            Assert.Equal(expected, GameMixer.Mixer.Get("MusicVolume"));
            Assert.True(source.IsPlaying);
        }
    });

    [Fact]
    public void A_dropped_prop_knocks_only_so_often_until_it_is_enabled_again() => QuietGame.Play(pilot =>
    {
        var far = new Vector3(500, 0, 0);
        Stage.ActiveScene.Add("Floor", far).Add(Collider.Box(new Vector3(10, 1, 10)));
        SceneObject crate = Stage.ActiveScene.Add(new SceneObject("Crate").With(new Body()).With(Collider.Box(new Vector3(0.4f))));
        ImpactEffects knocks = crate.Add(new ImpactEffects { impactSounds = [GameSounds.PhoneBuzz], SoundsCount = 1 });

        // Lifts the crate above the floor, lets it fall and counts the knocks still in the scene.
        // Earlier knocks are included until their sources are removed, so the result is a running
        // total and not the number from this drop.
        int Drop()
        {
            crate.Transform.Position = far + Vector3.UnitY * 1.5f;
            // A body that has come to rest may be asleep and would hang in the air after being
            // moved.
            crate.Get<Body>().WakeUp();
            pilot.Seconds(0.8);
            return Stage.FindAll<QevSoundSource>().Count(sound => sound.Source.Clip == GameSounds.PhoneBuzz);
        }

        Assert.Equal(1, Drop());
        // Still 1: the knock from the first drop remains and the second drop added none, the
        // allowance of one being used up.
        Assert.Equal(1, Drop());
        knocks.Enabled = false;
        knocks.Enabled = true;
        // Enabling the component again renews the allowance, so a new knock joins the first.
        Assert.Equal(2, Drop());
    });

    /// <summary>A listener at the origin of a scene that plays its one-shots through the game's mixer at the full Sound volume.</summary>
    private sealed class Ears
    {
        private readonly SoundOutput output = SoundOutput.OpenRecorder();
        private readonly Pilot pilot;

        public Ears(Pilot pilot)
        {
            this.pilot = pilot;
            SceneObject bar = Stage.ActiveScene.Add("Bar");
            SoundKit.AddManager(bar);
            bar.Add(new TimeScaleManager { audioMixer = GameMixer.Mixer });
            bar.Child("Ears").Add<SoundListener>();
            // Peaks are compared between blows, so the volume must start from a known level.
            Services.Require<AudioService>().SetMusicSoundsVolume(1);
            pilot.Frames();
        }

        /// <summary>The loudest frame of a blow, and for how many frames it was heard.</summary>
        public (float Peak, int Frames) Hear(Vector3 at, float volume = 1, float maxDistance = 50)
        {
            PlayOneShot(GameSounds.Block, at, volume: volume, maxDistance: maxDistance);
            // Takes the root mean square of the mix for each of 120 frames. The next blow starts
            // only after these have been recorded.
            float[] levels = [.. Enumerable.Range(0, 120).Select(_ =>
            {
                pilot.Frames();
                float[] mix = output.Record((float)pilot.FrameSeconds);
                return MathF.Sqrt(mix.Average(sample => sample * sample));
            })];
            // A frame counts as heard above a hundredth of the peak, which is 40 dB below it. In
            // complete silence the peak is 0 and no frame counts.
            return (levels.Max(), levels.Count(level => level > levels.Max() / 100));
        }
    }
}
