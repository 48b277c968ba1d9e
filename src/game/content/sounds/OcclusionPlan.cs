namespace Quarlton.Content;

/// <summary>A map's rooms and doorways as sound sees them. Lay them out, add what sounds in them, then <see cref="Bake"/>.</summary>
public sealed class OcclusionPlan
{
    private readonly SceneObject root;
    private readonly SoundOcclusionListener listener;

    /// <param name="parent">An unscaled object of the scene; positions are in its space.</param>
    public OcclusionPlan(SceneObject parent)
    {
        root = parent.Child("SoundOcclusion");
        listener = root.Child("Ears").With(new EarsFollower()).Add<SoundOcclusionListener>();
    }

    /// <summary>A room between two opposite corners. Where rooms overlap, the one added first counts.</summary>
    public OcclusionPlan Room(string name, Vector3 corner, Vector3 oppositeCorner)
    {
        SoundOcclusionZone zone = root.Child(name, (corner + oppositeCorner) / 2).Add<SoundOcclusionZone>();
        zone.UpdateBoundsSize(Vector3.Abs(oppositeCorner - corner));
        return this;
    }

    /// <summary>The middle of an opening, which joins every room within half a metre of it.</summary>
    public OcclusionPlan Doorway(Vector3 centre)
    {
        root.Child("Doorway", centre).Add<SoundOcclusionPortal>();
        return this;
    }

    /// <summary>A loop that sounds from one spot of a room, such as a torch.</summary>
    public OcclusionPlan Ambience(SoundClip loop, Vector3 position, float volume = 0.7f, float maxDistance = 22)
    {
        // Neighbours at slightly different speeds drift apart instead of crackling in step.
        float pitch = 0.9f + 0.2f * (root.Children.Count * 0.618f % 1);
        root.Child(loop.Name, position).With(new SoundSource
        {
            Clip = loop,
            Group = GameMixer.Effects,
            Volume = volume,
            Pitch = pitch,
            MinDistance = 1.5f,
            MaxDistance = maxDistance,
            DopplerLevel = 0,
            Priority = 200,
            Loop = true,
            PlayOnEnable = true,
        }).Add<SoundOcclusionSource>();
        return this;
    }

    public void Bake()
    {
        listener.PrepareForSearch();
        listener.AllZonesFindNeighbours();
        listener.CreateZoneConnections();
    }
}
