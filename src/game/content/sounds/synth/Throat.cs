namespace Quarlton.Content;

/// <summary>A cartoon voice: a buzz shaped by the resonances of a mouth that glides between vowels.</summary>
/// <param name="Hertz">The speaking pitch.</param>
/// <param name="Brightness">Scales the mouth's resonances: below 1 is a bigger head.</param>
/// <param name="Rasp">0 is a clean voice, 1 a growl.</param>
/// <param name="Breath">0 is fully voiced, 1 a whisper.</param>
internal readonly record struct Throat(float Hertz, float Brightness = 1, float Rasp = 0.1f, float Breath = 0.08f)
{
    private const int RetuneEvery = 32;

    /// <summary>The lips radiate treble better than bass; without it the voice is muffled.</summary>
    private const float Presence = 10;

    /// <summary>Glides through <paramref name="sounds"/> (vowels, and h for a breath) at multiples of the speaking pitch.</summary>
    public void Say(Track track, float start, float length, string sounds, ReadOnlySpan<float> tune, float gain = 1)
    {
        var voice = new float[Track.ToSamples(length)];
        Filter first = default, second = default, third = default;
        Filter fourth = new(3400 * Brightness, 9);
        float phase = 0, growl = 0, drift = 0, hertz = Hertz, breath = 0, previous = 0;
        for (int i = 0; i < voice.Length; i++)
        {
            float progress = (float)i / voice.Length;
            if (i % RetuneEvery == 0)
            {
                Vector4 mouth = MouthAt(sounds, progress);
                first.Tune(mouth.X * Brightness, 5);
                second.Tune(mouth.Y * Brightness, 8);
                third.Tune(mouth.Z * Brightness, 9);
                breath = MathF.Max(Breath, mouth.W);
                drift = drift * 0.95f + track.Hiss() * (0.004f + 0.02f * Rasp);
                hertz = Hertz * Shape.Contour(tune, progress) * (1 + drift);
            }

            // A rough voice stresses every other pulse of the cords.
            float buzz = Shape.Saw(ref phase, hertz) * (1 + Rasp * Shape.Sine(ref growl, hertz * 0.47f));
            float source = float.Lerp(buzz, track.Hiss() * 0.5f, breath);
            float level = Shape.Gate(i, voice.Length, MathF.Min(0.02f, length * 0.2f), length * 0.4f);
            float shaped = fourth.Low(third.Low(second.Low(first.Low(source))));
            voice[i] = (shaped + Presence * (shaped - previous)) * level;
            previous = shaped;
        }

        track.Layer(start, voice, gain);
    }

    /// <summary>Nonsense syllables with the lilt of a sentence.</summary>
    public void Chatter(Track track, float start, float length, float gain = 1)
    {
        for (float at = 0; at < length - 0.2f;)
        {
            float syllable = track.Between(0.11f, 0.22f);
            float pitch = track.Between(0.95f, 1.3f) - 0.2f * at / length;
            string sounds = track.OneOf("ma", "mo", "ha", "ua", "ie", "eu", "am", "oi", "he", "ym", "ai", "uy");
            Say(track, start + at, syllable, sounds, [pitch, pitch * track.Between(0.88f, 1.1f)], gain * track.Between(0.6f, 1));
            at += syllable * track.Between(0.85f, 1.15f);
        }
    }

    private static Vector4 MouthAt(string sounds, float progress)
    {
        float at = progress * (sounds.Length - 1);
        int index = (int)at;
        return Vector4.Lerp(Mouth(sounds[index]), Mouth(sounds[Math.Min(index + 1, sounds.Length - 1)]), at - index);
    }

    /// <summary>Three resonances in hertz, and how much of the sound is breath.</summary>
    private static Vector4 Mouth(char sound) => sound switch
    {
        'a' => new(750, 1150, 2500, 0),
        'e' => new(540, 1820, 2500, 0),
        'i' => new(310, 2200, 2950, 0),
        'o' => new(520, 850, 2450, 0),
        'u' => new(320, 800, 2250, 0),
        'y' => new(600, 1250, 2400, 0),
        'l' => new(360, 1150, 2800, 0),
        'm' => new(240, 1000, 2200, 0),
        'h' => new(650, 1400, 2500, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "The throat cannot make this sound."),
    };
}
