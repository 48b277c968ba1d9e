using System.Reflection;

namespace Quarlton.Content;

/// <summary>Every clip of the game. Naming one costs nothing: it is synthesised only when an output is about to play it.</summary>
public static partial class GameSounds
{
    public static IEnumerable<SoundClip> All => typeof(GameSounds)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => member.GetValue(null))
        .SelectMany(value => value is SoundClip clip ? [clip] : value as SoundClip[] ?? []);

    /// <summary>Renders every clip on a background thread, the shortest first, so that none is late when it is first played.</summary>
    public static void WarmUp() => SoundClip.RenderInBackground(All.OrderBy(clip => clip.Length));
}
