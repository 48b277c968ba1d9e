/*
 * Short recipes for button, reward, coin and chat sounds. Success and ChatReceive are note rows
 * played by Chimes, while the others layer their own thumps, rings and noise.
 */
namespace Quarlton.Content;

// Buttons, coins and chat.
public static partial class GameSounds
{
    public static readonly SoundClip Click = Studio.Effect("Click", 0.14f, Studio.Quiet, track =>
    {
        track.Thump(0, 0.06f, 380, 720, 0.8f);
        track.Ring(0, 0.06f, 1050, Foley.Wood, 0.6f);
        track.Noise(0, 0.008f, [4200], 0.3f);
    }, room: 0.04f);

    public static readonly SoundClip Success = Studio.Effect("Success", 1.1f, Studio.Medium, track =>
        Chimes(track, 0.075f, 0.85f, "C5", "E5", "G5", "C6"));

    public static readonly SoundClip Coin = Studio.Effect("Coin", 0.5f, Studio.Quiet, track =>
    {
        track.Noise(0, 0.008f, [7000], 0.5f);
        track.Ring(0, 0.2f, 2090, Foley.Glass, 0.8f);
        // Runs from 0.05 for 0.45 s, right up to the clip's end at 0.5; lengthen both together.
        track.Ring(0.05f, 0.45f, 2790, Foley.Metal, 1);
    });

    public static readonly SoundClip ChatReceive = Studio.Effect("Chat receive", 0.55f, Studio.Quiet, track =>
        Chimes(track, 0.09f, 0.42f, "A5", "D6"));

    public static readonly SoundClip ChatSend = Studio.Effect("Chat send", 0.28f, Studio.Quiet, track =>
    {
        track.Noise(0, 0.16f, [900, 3200], 0.5f, 2.5f, 0.5f);
        track.Thump(0.08f, 0.12f, 450, 1050, 1);
    });

    public static readonly SoundClip ChatLog = Studio.Effect("Chat log", 0.3f, Studio.Quiet, track =>
    {
        track.Ring(0, 0.14f, 590, Foley.Wood, 1);
        track.Ring(0.08f, 0.16f, 490, Foley.Wood, 0.7f);
    });

    /// <summary>
    /// Note i starts at i * gap and rings over its successors, so a clip needs (notes - 1) * gap +
    /// ring seconds. Success needs 3 * 0.075 + 0.85 = 1.075 of its 1.1. No notes leave the track
    /// untouched.
    /// </summary>
    private static void Chimes(Track track, float gap, float ring, params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            track.Ring(i * gap, ring, Score.Hertz(notes[i]), Foley.Chime, 1);
            track.Noise(i * gap, 0.01f, [3000], 0.12f);
        }
    }
}
