namespace Quarlton.Audio;

// What two surfaces sound like when they meet.
public sealed partial class QevSoundManager
{
    private static readonly Dictionary<SurfaceTypePair, List<ImpactSound>> ImpactSoundsMap = new(100);

    public enum SurfaceType { Default, MetalHard, MetalSoft, MetalGrate, Wood, Carpet, China, Glass, Shoe, Dirt, Rock, Flesh }

    /// <summary>A random sound of the two surfaces, named in either order, or null when they have none.</summary>
    public static ImpactSound? GetRandomImpactSound(SurfaceType first, SurfaceType second) =>
        ImpactSoundsMap.GetValueOrDefault(SurfaceTypePair.Of(first, second)) is { Count: > 0 } sounds
            ? sounds[Dice.Range(0, sounds.Count)]
            : null;

    private void BuildImpactTable()
    {
        ImpactSoundsMap.Clear();
        foreach (ImpactSoundArray row in impactSounds)
        {
            var key = SurfaceTypePair.Of(row.surfaceType1, row.surfaceType2);
            ImpactSoundsMap.TryAdd(key, []);
            foreach (SoundClip clip in row.audioClip)
                ImpactSoundsMap[key].Add(new ImpactSound(row.surfaceType1, row.surfaceType2, clip, row.volume));
        }
    }

    /// <summary>The table's key: two surfaces, the lower first.</summary>
    public readonly record struct SurfaceTypePair(SurfaceType type1, SurfaceType type2)
    {
        public static SurfaceTypePair Of(SurfaceType a, SurfaceType b) => a <= b ? new(a, b) : new(b, a);
    }

    /// <summary>One entry of the table.</summary>
    public sealed record ImpactSound(
        SurfaceType surfaceType1 = SurfaceType.MetalHard,
        SurfaceType surfaceType2 = SurfaceType.Shoe,
        SoundClip? audioClip = null,
        float volume = 1);

    /// <summary>A row that a scene fills the table from: several clips for one pair of surfaces.</summary>
    public sealed record ImpactSoundArray(SurfaceType surfaceType1, SurfaceType surfaceType2, SoundClip[] audioClip, float volume = 1);
}
