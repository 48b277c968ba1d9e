using System.Diagnostics;
using Quarlton.Engine.Sound;

namespace Quarlton.Engine.Tests.Sound;

/// <summary>A sound device that goes away under the game, as headphones pulled out or a headset unplugged.</summary>
public class LostDeviceTests : EngineTest
{
    private const float Hertz = 441;
    private const string Replaced = "The sound device went away; sound goes on through";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly SoundClip Tone = Sine("Tone", SoundClip.SampleRate), Click = Sine("Click", SoundClip.SampleRate / 4);

    private readonly string speakers;

    public LostDeviceTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The headset is a named pipe.");
        speakers = Path.Combine(DataDir, "speakers.wav");
    }

    [Fact]
    public void The_default_device_takes_over_at_once_with_every_sound_as_it_was()
    {
        Headset headset = Headset.PlugIn();
        var mixer = new SoundMixer();
        SoundSource hum = Hum(mixer.AddGroup(pitch: "Pitch"));
        mixer.Set("Pitch", 0.5f);

        // The tone is made on first use, and the device plays on without waiting for it.
        FramesUntil(() => Level(headset.Hear(0.05f)) > 0.05f, "the headset to hear the tone");
        float level = Level(headset.Hear(0.5f));
        Assert.True(level > 0.05f, $"The headset hears {level}.");

        Headset.PointOutputAt(speakers);
        headset.Dispose();
        FramesUntil(() => Logged.Exists(line => line.Text.StartsWith(Replaced, StringComparison.Ordinal)), "the speakers");

        float[] heard = AwaitSpeakers();
        Assert.InRange(Level(heard) / level, 0.8f, 1.25f);
        Assert.Equal(Hertz / 2, Note(heard), 4f);
        Assert.True(hum.IsPlaying);
    }

    [Fact]
    public void Without_a_device_sounds_keep_their_time_and_the_next_device_is_looked_for_each_second()
    {
        Headset headset = Headset.PlugIn();
        SoundSource hum = Hum(null);
        Frames(5);

        Headset.PointOutputAt(null);
        headset.Dispose();
        FramesUntil(() => Logged.Exists(line => line.Text.Contains("sound comes back with the next one")), "the loss");
        SoundSource click = Place(new SceneObject("Click")).Add(new SoundSource { Positional = false });

        // Made already, so that only the missing device keeps it from being played.
        _ = Click.Samples;
        click.PlayOneShot(Click);
        Headset.PointOutputAt(speakers);
        Seconds(0.9);
        Assert.False(File.Exists(speakers));
        Assert.False(click.IsPlaying);

        Seconds(0.2);
        Assert.Contains(Logged, line => line.Text.StartsWith("Sound goes on through", StringComparison.Ordinal));
        Assert.True(hum.IsPlaying);
        Assert.Equal(Hertz, Note(AwaitSpeakers()), 4f);
    }

    private static SoundClip Sine(string name, int length) => new(name, length, () =>
        [.. Enumerable.Range(0, length).Select(i => 0.3f * MathF.Sin(MathF.Tau * Hertz * i / SoundClip.SampleRate))]);

    private static SoundSource Hum(MixerGroup? group) => Place(new SceneObject("Hum"))
        .Add(new SoundSource { Clip = Tone, Loop = true, Positional = false, Group = group, PlayOnEnable = true });

    /// <summary>Half a second of what the speakers play, past their first moments.</summary>
    private float[] AwaitSpeakers()
    {
        FramesUntil(() => Headset.Samples(speakers, 0.2f).Length >= SoundClip.SampleRate * Headset.Channels / 2, "the speakers to play");
        return Headset.Samples(speakers, 0.2f)[..(SoundClip.SampleRate * Headset.Channels / 2)];
    }

    // The device plays on its own clock, so the game's frames go on until it has done what is awaited.
    private void FramesUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            Frames();
        }
    }

    private static float Level(float[] mix) => MathF.Sqrt(mix.Where((_, i) => i % 2 == 0).Average(sample => sample * sample));

    private static float Note(float[] mix) =>
        Enumerable.Range(1, mix.Length / 2 - 1).Count(i => mix[2 * i - 2] < 0 && mix[2 * i] >= 0) * 2f * SoundClip.SampleRate / mix.Length;
}
