/*
 * Plays a sine tone through a recording output and measures the samples that come back. Listen
 * runs the game frame by frame and records one frame's length of sound after each, so game time
 * and sound time advance together. Level and Note then reduce the mix, which holds left and right
 * samples in turn, to a loudness and a pitch.
 */
using System.Numerics;
using Quarlton.Engine.Sound;

namespace Quarlton.Engine.Tests.Sound;

/// <summary>Measures what OpenAL really renders.</summary>
public class MixTests : EngineTest
{
    private const float Hertz = 441;

    /// <summary>
    /// One second holds 441 whole waves, so the tone loops without a jump that would add other
    /// sounds.
    /// </summary>
    private static readonly SoundClip Tone = new("Tone", SoundClip.SampleRate, () =>
        [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.3f * MathF.Sin(MathF.Tau * Hertz * i / SoundClip.SampleRate))]);

    private readonly SoundOutput output;
    private readonly SceneObject ears;

    public MixTests()
    {
        output = SoundOutput.OpenRecorder();
        ears = Place(new SceneObject("Ears").With(new SoundListener()));
    }

    /// <summary>
    /// With no turn the listener looks along Z and has X on the right. Half a turn swaps the sides,
    /// and at 90 it looks along X, which puts Z on the left.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0, true)]
    [InlineData(3, 0, 0, false)]
    [InlineData(-3, 0, 180, false)]
    [InlineData(0, 3, 90, true)]
    public void A_sound_is_louder_in_the_ear_that_it_is_beside(float x, float z, float yaw, bool onTheLeft)
    {
        ears.Transform.Rotation = Turn.Euler(0, yaw, 0);
        Hum(new Vector3(x, 0, z));

        float[] mix = Listen(0.2f);

        Assert.True(Level(mix, onTheLeft ? 0 : 1) > 2 * Level(mix, onTheLeft ? 1 : 0));
    }

    [Fact]
    public void A_sound_fades_with_distance_to_nothing_unless_it_is_flat()
    {
        SoundSource source = Hum(Vector3.Zero);
        source.MaxDistance = 20;

        float[] levels = [.. new[] { 2, 8, 16, 20.5f }.Select(distance =>
        {
            source.Transform.Position = new Vector3(0, 0, distance);
            return Level(Listen(0.2f));
        })];

        Assert.True(levels[0] > levels[1] && levels[1] > levels[2] && levels[2] > 0.001f);
        Assert.Equal(0, levels[3], 1e-5f);
        // The source is still at 20.5, where it was silent, so being heard about as loudly as at 2
        // shows that distance no longer counts.
        source.Positional = false;
        Assert.InRange(Level(Listen(0.2f)) / levels[0], 0.7f, 1.3f);
    }

    [Fact]
    public void Volumes_multiply_down_the_groups_and_pitch_changes_the_note()
    {
        var mixer = new SoundMixer();
        SoundSource source = Hum(Vector3.UnitZ);
        source.Group = mixer.AddGroup(mixer.AddGroup(volume: "All", pitch: "Pitch"), volume: "Music");
        float full = Level(Listen(0.2f));

        mixer.Set("All", -6);
        mixer.Set("Music", -14);
        SoundListener.MasterVolume = 0.5f;
        // Decibels add up down the groups: -6 and -14 make -20, a factor of 0.1, and the master
        // volume halves it to 0.05.
        Assert.Equal(0.05f, Level(Listen(0.2f)) / full, 0.002f);

        mixer.Set("Pitch", 0.5f);
        Assert.Equal(Hertz / 2, Note(Listen(0.4f)), 4f);

        source.Mute = true;
        Assert.Equal(0, Level(Listen(0.2f)), 1e-5f);
    }

    [Fact]
    public void An_approaching_sound_is_higher()
    {
        SoundSource source = Hum(new Vector3(0, 0, 30));
        // Moves 20 a second towards the ears. Over 0.8 seconds, settling included, it goes from 30
        // to about 14 and never passes them.
        float[] mix = Listen(0.4f, settle: 0.4f, () => source.Transform.Position -= Vector3.UnitZ * 20 * (float)FrameSeconds);
        // Doppler shift with sound at 343 a second: 343 / (343 - 20) raises 441 to about 468.
        Assert.Equal(Hertz * 343 / 323, Note(mix), 4f);
    }

    [Fact]
    public void When_voices_run_out_the_least_important_gives_way_and_comes_back()
    {
        // A higher number means less important here. This sound is on the left, the ear that Level
        // measures by default, and the crowd is on the right and nearly silent, so the level tells
        // whether this one has a voice.
        Hum(new Vector3(-2, 0, 0)).Priority = 200;
        float alone = Level(Listen(0.1f));
        List<SoundSource> crowd = [.. Enumerable.Range(0, SoundOutput.VoiceCount).Select(_ => Hum(new Vector3(2, 0, 0)))];
        crowd.ForEach(source => source.Volume = 0.001f);

        Assert.True(Level(Listen(0.1f)) < alone / 10);
        crowd[0].Object.Active = false;
        Assert.True(Level(Listen(0.1f)) > alone * 0.9f);
    }

    [Fact]
    public void A_pile_up_of_sounds_does_not_clip()
    {
        for (int i = 0; i < 20; i++)
            Hum(Vector3.UnitZ);
        // Simply added, twenty peaks of 0.3 would come to 6. The lower bound makes sure that the
        // mix is held back without becoming quiet.
        Assert.InRange(Listen(0.2f).Max(MathF.Abs), 0.5f, 1.001f);
    }

    [Fact]
    public void One_shots_overlap_and_end_by_themselves()
    {
        SoundSource source = Place(new SceneObject("Clicks")).Add(new SoundSource { Loop = true });
        source.PlayOneShot(Tone);
        float one = Level(Listen(0.2f));
        source.PlayOneShot(Tone);

        // Two copies of a tone may strengthen or weaken each other, depending on their offset, so
        // the level only has to differ.
        Assert.NotEqual(one, Level(Listen(0.2f)), 0.01f);
        Assert.True(source.IsPlaying);
        // Outlasts the second shot, which lasts one second. The source's Loop setting must not
        // keep it going.
        Listen(1);
        Assert.False(source.IsPlaying);
    }

    private static SoundSource Hum(Vector3 position) =>
        Place(new SceneObject("Hum").At(position)).Add(new SoundSource { Clip = Tone, Loop = true, PlayOnEnable = true });

    /// <summary>
    /// Root mean square of one ear's samples, 0 for left and 1 for right. An empty mix throws, as
    /// it has no average.
    /// </summary>
    private static float Level(float[] mix, int ear = 0) =>
        MathF.Sqrt(mix.Where((_, i) => i % 2 == ear).Average(sample => sample * sample));

    /// <summary>
    /// Counts the left ear's upward crossings of zero and divides by the length in seconds. Over
    /// 0.4 seconds each crossing is worth 2.5 hertz, which is why the tests allow 4.
    /// </summary>
    private static float Note(float[] mix) =>
        Enumerable.Range(1, mix.Length / 2 - 1).Count(i => mix[2 * i - 2] < 0 && mix[2 * i] >= 0) * 2f * SoundClip.SampleRate / mix.Length;

    private float[] Listen(float seconds, float settle = 0.1f, Action? eachFrame = null)
    {
        List<float> mix = [];
        // Negative frames are the settling time: they are played and recorded like the others, but
        // their sound is thrown away. At 0.02 seconds a frame, a settle of 0.1 would start at -5.
        for (int frame = -(int)Math.Round(settle / FrameSeconds); frame * FrameSeconds < seconds; frame++)
        {
            eachFrame?.Invoke();
            Frames();
            float[] heard = output.Record((float)FrameSeconds);
            if (frame >= 0)
                mix.AddRange(heard);
        }

        return [.. mix];
    }
}
