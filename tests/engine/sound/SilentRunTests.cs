/*
 * Checks that a sound source played with no output still keeps time and ends without rendering its
 * clip.
 */
using Quarlton.Engine.Sound;

namespace Quarlton.Engine.Tests.Sound;

public class SilentRunTests : EngineTest
{
    [Fact]
    public void Without_an_output_a_source_keeps_time_and_its_clip_is_never_rendered()
    {
        var clip = new SoundClip("Unheard", SoundClip.SampleRate, () => throw new InvalidOperationException());
        // At pitch 2 the one-second clip lasts 0.5 s, between the checks at 0.44 and 0.56.
        SoundSource source = Place(new SceneObject("Radio")).Add(new SoundSource { Clip = clip, Pitch = 2, PlayOnEnable = true });

        Seconds(0.44);
        Assert.True(source.IsPlaying);
        Seconds(0.12);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsRendered);
    }
}
