namespace Quarlton.Content;

/// <summary>
/// Writes music onto a track, eight steps to the bar. A melody is notes such as <c>C#5</c>, with <c>.</c> to hold and <c>-</c> to rest.
/// </summary>
/// <param name="swing">How late every second step falls, as a share of a step.</param>
internal sealed class Score(Track track, float beatsPerMinute, float swing = 0)
{
    private const int StepsPerBar = 8;

    /// <summary>Notes stop a little before the next, so that repeated ones stay apart.</summary>
    private const float Articulation = 0.86f;

    public static float Seconds(int bars, float beatsPerMinute) => bars * 4 * 60 / beatsPerMinute;

    public static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return Transpose(440, semitone - 9 + 12 * (note[^1] - '4'));
    }

    public void Melody(Instrument instrument, int bar, string notes, float gain, int transpose = 0) =>
        Play(notes, bar, (note, start, length) => instrument(track, start, length, Transpose(Hertz(note), transpose), Accent(gain)));

    /// <summary>
    /// Repeats a one-bar figure over a chord a bar (<c>A2m</c> is minor). Its notes are semitones above the root, joined by
    /// <c>+</c>; <c>t</c> is the chord's third.
    /// </summary>
    public void Figure(Instrument instrument, int bar, string chords, string figure, float gain, int transpose = 0)
    {
        foreach (string chord in Words(chords))
        {
            float root = Transpose(Hertz(chord.TrimEnd('m')), transpose);
            int third = chord.EndsWith('m') ? 3 : 4;
            Play(figure, bar++, (notes, start, length) =>
            {
                foreach (string note in notes.Split('+'))
                {
                    instrument(track, start, length, Transpose(root, note == "t" ? third : int.Parse(note)), Accent(gain));
                }
            });
        }
    }

    /// <summary>Repeats a bar of a drum: <c>X</c> is a stroke, <c>x</c> a light one.</summary>
    public void Beat(Action<Track, float, float> drum, int bar, int bars, string pattern, float gain)
    {
        for (int step = 0; step < bars * StepsPerBar; step++)
        {
            char stroke = pattern[step % pattern.Length];
            if (stroke != '-')
            {
                drum(track, TimeOf(bar * StepsPerBar + step), Accent(stroke == 'X' ? gain : gain / 2));
            }
        }
    }

    private static float Transpose(float hertz, int semitones) => hertz * MathF.Pow(2, semitones / 12f);

    private static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private void Play(string notes, int bar, Action<string, float, float> sound)
    {
        string[] steps = Words(notes);
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
            {
                continue;
            }

            int held = 1 + steps.Skip(step + 1).TakeWhile(next => next == ".").Count();
            float start = TimeOf(bar * StepsPerBar + step);
            sound(steps[step], start, (TimeOf(bar * StepsPerBar + step + held) - start) * Articulation);
        }
    }

    private float TimeOf(int step) => (step + step % 2 * swing) * 30 / beatsPerMinute;

    private float Accent(float gain) => gain * track.Between(0.85f, 1);
}
