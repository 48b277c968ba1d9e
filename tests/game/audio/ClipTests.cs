/*
 * Holds each clip in GameSounds.All to the same limits on length, peak, silent ends, centring and
 * loudness.
 */
using Quarlton.Content;

namespace Quarlton.Tests.Audio;

public class ClipTests
{
    private const float Full = short.MaxValue;

    [Fact]
    public void Every_clip_is_as_long_as_it_says_does_not_clip_or_click_and_sits_near_the_others() => Assert.All(GameSounds.All, clip =>
    {
        short[] samples = clip.Samples;
        // Loudness is that of the loudest fifth of a second. A shorter last part is still divided
        // by the full count, so a very short clip measures quieter.
        double loudest = samples.Chunk(SoundClip.SampleRate / 5).Max(part => part.Sum(sample => (double)sample * sample));
        double decibels = 10 * Math.Log10(loudest / (SoundClip.SampleRate / 5) / (Full * Full));

        Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate);
        Assert.InRange(samples.Max(sample => Math.Abs(sample / Full)), 0.1f, 0.95f);
        Assert.Equal([0, 0], new[] { samples[0], samples[^1] });
        Assert.InRange(samples.Average(sample => sample / Full), -0.005f, 0.005f);
        Assert.InRange(decibels, -28, -11);
    });
}
