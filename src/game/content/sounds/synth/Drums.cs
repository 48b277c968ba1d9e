/*
 * Builds each stroke by layering short bursts from Foley onto the track, with signatures that fit
 * the drum argument of Score.Beat; start is in seconds and gain is a peak level.
 */
namespace Quarlton.Content;

/// <summary>The drum kit.</summary>
internal static class Drums
{
    public static void Kick(Track track, float start, float gain)
    {
        track.Thump(start, 0.24f, 150, 48, gain);
        track.Noise(start, 0.02f, [2200], gain * 0.25f);
    }

    public static void Snare(Track track, float start, float gain)
    {
        track.Thump(start, 0.11f, 260, 175, gain * 0.55f);
        track.Noise(start, 0.24f, [3600, 2400], gain, 0.6f);
    }

    public static void Brush(Track track, float start, float gain) => track.Noise(start, 0.2f, [4200, 3000], gain, 0.7f, 0.06f);

    public static void Hat(Track track, float start, float gain) => track.Noise(start, 0.08f, [9000], gain, 1.6f);

    public static void Crash(Track track, float start, float gain)
    {
        track.Noise(start, 1.6f, [6500, 5000], gain, 0.8f, 0.003f);
        track.Ring(start, 1.2f, 1130, Foley.Metal, gain * 0.2f);
    }

    public static void Clap(Track track, float start, float gain)
    {
        // Both bursts share one random band, so they read as a single clap. The second begins 8 ms
        // in, while the 12 ms first still sounds.
        float hertz = track.Between(900, 2200);
        track.Noise(start, 0.012f, [hertz], gain * 0.7f, 2);
        track.Noise(start + 0.008f, 0.07f, [hertz], gain, 2);
    }
}
