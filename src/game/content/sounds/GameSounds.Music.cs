/*
 * Looping tunes for the menu and the fight, and two short pieces for winning and losing. Tune
 * makes a loop of a whole number of bars and hands a Score to the method that writes the parts.
 * Those methods lay a Figure over a row of chords, a Melody of named notes and a Beat of drum
 * hits, each placed by its bar, counted from 0. Bar counts stand both in the Tune calls and in the
 * part methods, and the two must agree.
 */
namespace Quarlton.Content;

// What the bar band plays.
public static partial class GameSounds
{
    /// <summary>
    /// The number after the name is the length in bars, and it must match what the method writes:
    /// 16 chords for one tune, 12 for the other.
    /// </summary>
    public static readonly SoundClip[] MenuTunes =
    [
        Tune("Sawdust Stride", 16, 126, 0.28f, SawdustStride),
        Tune("Last Orders", 12, 100, 0.33f, LastOrders),
    ];

    public static readonly SoundClip[] FightTunes =
    [
        Tune("Knuckle Boogie", 24, 176, 0.1f, KnuckleBoogie),
        Tune("Flying Stools", 24, 164, 0, FlyingStools),
    ];

    public static readonly SoundClip Won = Studio.Effect("Won", 3.2f, Studio.Loud, track =>
    {
        var score = new Score(track, 200);
        score.Melody(Instruments.Brass, 0, "G4 C5 E5 G5 . E5 F5 G5 | C6 . . . . . . .", 0.6f);
        // A second voice in the same rhythm as the first, lower and quieter; change the rhythm in
        // both.
        score.Melody(Instruments.Brass, 0, "E4 G4 C5 E5 . C5 D5 D5 | E5 . . . . . . .", 0.4f);
        score.Melody(Instruments.Bass, 0, "C2 . . E2 . . G2 . | C2 . . . . . . .", 0.6f);
        // Bar 1 is the second bar, where the piano chord, kick and crash all meet the brass's long
        // C6. The snare fills bar 0 to lead there.
        score.Figure(Instruments.Piano, 1, "C4", "0+t+7+12 . . . . . . .", 0.25f);
        score.Beat(Drums.Snare, 0, 1, "XxxX-xXX", 0.4f);
        score.Beat(Drums.Kick, 1, 1, "X-------", 0.7f);
        score.Beat(Drums.Crash, 1, 1, "X-------", 0.45f);
    }, room: 0.3f);

    public static readonly SoundClip Lost = Studio.Effect("Lost", 3.2f, Studio.Loud, track =>
    {
        var score = new Score(track, 132);
        // Melody and bass both stop four steps into the second bar.
        score.Melody(Instruments.Brass, 0, "G4 . F4 Eb4 D4 . B3 . | C4 . . .", 0.6f);
        score.Figure(Instruments.Piano, 0, "C3m C3m", "0+t+7 . . . - - - -", 0.25f);
        score.Melody(Instruments.Bass, 0, "C2 . . . G1 . . . | C2 . . .", 0.6f);
        score.Beat(Drums.Kick, 0, 2, "X---x---X-------", 0.6f);
    }, room: 0.3f);

    /// <summary>
    /// One tempo sets both the clip's length and the score's pace, so the loop turns round just
    /// where the last bar ends. The score is made inside the recipe because it needs the track
    /// being rendered.
    /// </summary>
    private static SoundClip Tune(string name, int bars, float tempo, float swing, Action<Score> parts) =>
        Studio.Loop(name, Score.Seconds(bars, tempo), Studio.Loud, track => parts(new Score(track, tempo, swing)), room: 0.25f);

    private static void SawdustStride(Score score)
    {
        // One chord to a bar, sixteen in all; the stroke here parts the two halves of eight bars,
        // not single bars.
        const string Chords = "C2 E2 A1m C2 F2 C2 D2 G1 | F2 F2m C2 A1 D2 G1 C2 G1";
        const string Verse = """
            E5 G5 - E5 A5 G5 E5 C5 | B4 . E5 . G#5 . E5 D5 | C5 E5 - C5 A5 . E5 . | G5 . . E5 Bb5 . G5 . |
            A5 C6 - A5 F5 G5 A5 F5 | G5 . E5 C5 - D5 D#5 E5 | F#5 A5 - F#5 D5 . C5 . | B4 D5 G5 . F5 . - -
            """;
        // The last bar climbs to D#5, a semitone below the E5 that opens the verse, and so leads
        // back into the loop's start.
        const string Bridge = """
            A5 . . C6 . A5 G5 F5 | Ab5 . . C6 . Ab5 G5 F5 | E5 G5 C6 . G5 . E5 . | C#5 E5 A5 . G5 . . - |
            F#5 . A5 . D5 E5 F#5 A5 | G5 . F5 . D5 . B4 D5 | C5 . E5 G5 C6 . . - | - - G4 A4 B4 C5 D5 D#5
            """;
        score.Figure(Instruments.Bass, 0, Chords, "0 . - - 7 . - -", 0.5f);
        // Chords on the third and seventh steps answer the bass on the first and fifth. Numbers
        // are semitones above the chord's root and t is its third, so 0+t+7 on C2, raised by 24,
        // sounds C4, E4 and G4.
        score.Figure(Instruments.Piano, 0, Chords, "- - 0+t+7 - - - 0+t+7 -", 0.15f, transpose: 24);
        // The verse must fill exactly eight bars of eight steps, so that the bridge joined to it
        // starts at bar 8, together with the brass that doubles it an octave lower.
        score.Melody(Instruments.Piano, 0, Verse + " " + Bridge, 0.42f);
        score.Melody(Instruments.Brass, 8, Bridge, 0.2f, transpose: -12);
        score.Beat(Drums.Kick, 0, 16, "X---x---", 0.35f);
        score.Beat(Drums.Brush, 0, 16, "--X---Xx", 0.2f);
        score.Beat(Drums.Hat, 0, 16, "X-XxX-Xx", 0.08f);
    }

    private static void LastOrders(Score score)
    {
        const string Chords = "F1 Bb1 F1 F1 Bb1 Bb1 F1 D2 G1m C2 F1 C2";
        const string Melody = """
            - C5 D5 F5 Ab5 A5 F5 . | - D5 F5 Ab5 G5 F5 D5 . | C5 D5 F5 A5 C6 . A5 F5 | Eb5 . . . - - - - |
            - F5 G5 Bb5 D6 . Bb5 G5 | Ab5 . G5 F5 . . D5 . | C5 F5 - A5 . F5 C5 . | F#5 . A5 . C6 . . - |
            Bb5 . G5 D5 . F5 G5 Bb5 | G5 . E5 C5 . Bb4 C5 E5 | F5 . Ab5 A5 F5 . . - | - - G5 . E5 . - -
            """;
        // On F1, raised by 12, this walks F2, A2, C3, D3, C3.
        score.Figure(Instruments.Bass, 0, Chords, "0 . t . 7 . 9 7", 0.45f, transpose: 12);
        // The chord leaves out its root, which the bass plays on the first step.
        score.Figure(Instruments.Piano, 0, Chords, "t+7+10 . - t+7+10 - - - -", 0.16f, transpose: 24);
        score.Figure(Instruments.Twang, 0, Chords, "- - 7+12 - - - 7+12 -", 0.1f, transpose: 24);
        score.Melody(Instruments.Whistle, 0, Melody, 0.2f);
        score.Beat(Drums.Kick, 0, 12, "X--xX---", 0.35f);
        score.Beat(Drums.Brush, 0, 12, "--X---X-", 0.24f);
        score.Beat(Drums.Hat, 0, 12, "XxXxXxXx", 0.08f);
    }

    private static void KnuckleBoogie(Score score)
    {
        const string Chords = "A1 A1 A1 A1 D2 D2 A1 A1 E2 D2 A1 E2";
        const string Horns = """
            A4 - C5 A4 - E5 . - | D5 C5 A4 G4 A4 . - - | A4 - C5 A4 - G5 . - | E5 Eb5 D5 C5 A4 . - - |
            D5 - F5 D5 - A5 . - | G5 F5 D5 C5 D5 . - - | A4 - C5 A4 - E5 . - | D5 C5 A4 G4 A4 . - - |
            E5 E5 - E5 G5 . E5 . | D5 D5 - D5 F5 . D5 . | C5 C#5 A4 - A5 . G5 . | E5 . . . - E4 G4 G#4
            """;
        const string Solo = """
            A5 A5 A5 A5 G5 E5 G5 A5 | C6 . A5 G5 E5 G5 A5 . | E6 E6 E6 E6 Eb6 D6 C6 A5 | C6 C#6 A5 G5 A5 . - - |
            D6 D6 D6 D6 C6 A5 C6 D6 | F6 . D6 C6 A5 C6 D6 . | C6 C#6 E6 A5 - G5 E5 G5 | A5 . E5 G5 A5 C6 D6 Eb6 |
            E6 . B5 D6 E6 . D6 B5 | D6 . A5 C6 D6 . C6 A5 | C6 C#6 A5 G5 E5 Eb5 D5 C5 | B4 . E5 . G#5 . - -
            """;
        // The twelve chords go round twice, at bars 0 and 12, to fill the 24 bars. The backing is
        // the same both times; the horns lead the first round and the piano the second.
        foreach (int chorus in (int[])[0, 12])
        {
            // On A1 the eight steps run A1, A1, C#2, E2, F#2, E2, G2, F#2.
            score.Figure(Instruments.Bass, chorus, Chords, "0 0 t 7 9 7 10 9", 0.5f);
            score.Figure(Instruments.PowerChord, chorus, Chords, "0 . - 0 - 0 0 -", 0.2f, transpose: 12);
            RockBeat(score, chorus, 12, "X--xX---");
        }

        score.Melody(Instruments.Brass, 0, Horns, 0.3f);
        // The same line again, an octave down and softer, to thicken it; the solo below is doubled
        // likewise.
        score.Melody(Instruments.Brass, 0, Horns, 0.16f, transpose: -12);
        score.Melody(Instruments.Piano, 12, Solo, 0.42f);
        score.Melody(Instruments.Piano, 12, Solo, 0.26f, transpose: -12);
    }

    private static void FlyingStools(Score score)
    {
        const string VerseChords = "D2m D2m Bb1 A1 D2m D2m G1m A1";
        const string Verse = """
            D4 D4 F4 D4 A4 . G#4 A4 | D5 . A4 F4 G4 F4 E4 D4 | F4 F4 Bb4 F4 D5 . C5 Bb4 | A4 Bb4 A4 G4 E4 . C#4 . |
            D4 D4 F4 D4 A4 . G#4 A4 | F5 . E5 D5 E5 D5 A4 F4 | G4 Bb4 D5 G5 F5 D5 Bb4 G4 | A4 . C#5 . E5 . - -
            """;
        const string Chorus = """
            G5 . . D5 . . Bb4 D5 | F5 . . D5 . . A4 . | E5 . . C5 . G4 C5 E5 | F5 . E5 F5 A5 . . - |
            Bb5 . . G5 . . D5 G5 | A5 . . F5 . . D5 . | D5 . F5 . Bb5 . A5 G5 | A5 . . . E5 . C#5 .
            """;
        // Verse, chorus and verse, eight chords each, make the 24 bars that Tune is given. The
        // melodies enter at bars 0, 8 and 16 to match.
        const string Chords = $"{VerseChords} G1m D2m C2 F1 G1m D2m Bb1 A1 {VerseChords}";
        score.Figure(Instruments.Bass, 0, Chords, "0 0 12 0 0 7 12 7", 0.5f);
        score.Figure(Instruments.PowerChord, 0, Chords, "0 - 0 0 - 0 - 0", 0.19f, transpose: 12);
        score.Melody(Instruments.Twang, 0, Verse, 0.42f);
        score.Melody(Instruments.Brass, 8, Chorus, 0.3f);
        score.Melody(Instruments.Twang, 8, Chorus, 0.25f, transpose: -12);
        score.Melody(Instruments.Twang, 16, Verse, 0.36f);
        // On its return the verse is doubled by the piano an octave above, where the chorus was
        // doubled an octave below.
        score.Melody(Instruments.Piano, 16, Verse, 0.3f, transpose: 12);
        foreach (int section in (int[])[0, 8, 16])
        {
            // One call per section puts a crash on bars 0, 8 and 16 and a fill in bars 7, 15 and
            // 23.
            RockBeat(score, section, 8, "X---XX--");
        }
    }

    /// <summary>A section's drums: a crash to open it and a fill to close it.</summary>
    private static void RockBeat(Score score, int bar, int bars, string kicks)
    {
        score.Beat(Drums.Crash, bar, 1, "X-------", 0.3f);
        score.Beat(Drums.Kick, bar, bars, kicks, 0.6f);
        score.Beat(Drums.Hat, bar, bars, "XxXxXxXx", 0.14f);
        // Stops a bar early to leave room for the fill: twelve bars from bar 12 keep this pattern
        // through bar 22 and fill bar 23. Kick and hat play on beneath it. A section therefore
        // needs at least two bars.
        score.Beat(Drums.Snare, bar, bars - 1, "--X---X-", 0.5f);
        score.Beat(Drums.Snare, bar + bars - 1, 1, "--XxXxXX", 0.5f);
    }
}
