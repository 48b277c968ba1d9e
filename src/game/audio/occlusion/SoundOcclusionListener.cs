/*
 * Rooms and occluded sources register here as they are enabled, through static methods that do
 * nothing while there is no Instance, so one enabled before the listener is missing from the
 * lists. Each late update looks for the ears' room and its nearest portal and, on a change, calls
 * UpdateVolume on the registered sources. A source then reads CurrentSoundOcclusionZone to measure
 * its way round, and asks GetContainingZone for its own room.
 */
namespace Quarlton.Audio;

/// <summary>Tracks the room that the ears are in and its nearest opening, and tells occluded sources when either changes.</summary>
public sealed partial class SoundOcclusionListener : Component, IDebugDrawn
{
    private const float DefaultZoneSize = 10000;

    /// <summary>
    /// Holds rooms alone, since a portal overrides OnEnable without registering. Where rooms
    /// overlap, the earlier in the list wins.
    /// </summary>
    internal readonly List<SoundOcclusionZone> soundOcclusionZones = [];
    internal readonly List<SoundOcclusionSource> soundOcclusionSources = [];

    private Vector3 currentPosition;
    private SceneObject? defaultSoundOcclusionZone;

    public static SoundOcclusionListener? Instance { get => field.OrNull(); private set; }

    public SoundOcclusionZone? CurrentSoundOcclusionZone { get; private set; }
    public SoundOcclusionPortal? closestPortal { get; private set; }

    public static void AddOcclusionZone(SoundOcclusionZone zone) => AddOnce(Instance?.soundOcclusionZones, zone);

    public static void RemoveOcclusionZone(SoundOcclusionZone zone) => Instance?.soundOcclusionZones.Remove(zone);

    public static void AddOcclusionSound(SoundOcclusionSource source) => AddOnce(Instance?.soundOcclusionSources, source);

    public static void RemoveOcclusionSound(SoundOcclusionSource source) => Instance?.soundOcclusionSources.Remove(source);

    /// <summary>The first room that holds the point or, failing that, comes within half a metre of it.</summary>
    public SoundOcclusionZone? GetContainingZone(Vector3 point)
    {
        // A box of no size is the point itself. The second pass reaches half a metre along each
        // axis: a room from x = 0 to 4 then also takes a point at x = 4.5.
        SoundOcclusionZone? zone = FirstTouching(new ZoneBox(point, Vector3.Zero), soundOcclusionZones.Count)
            ?? FirstTouching(new ZoneBox(point, Vector3.One), soundOcclusionZones.Count);
        if (zone is null)
            Log.Error($"Could not find containing zone for sound at {point}");
        return zone;
    }

    public void DrawDebug(DebugDrawing drawing)
    {
        if (closestPortal is not null)
            drawing.Sphere(closestPortal.CenterPosition, 1, new Color(0.5f, 0.5f, 0.5f));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Instance = this;

    protected override void OnStart()
    {
        // With no room at all, a source's search for its own would fail and log an error.
        if (soundOcclusionZones.Count > 0)
            return;

        defaultSoundOcclusionZone = Stage.ActiveScene.Add("DefaultSoundOcclusionZone");
        defaultSoundOcclusionZone.Add<SoundOcclusionZone>().UpdateBounds(Vector3.Zero, new Vector3(DefaultZoneSize));
    }

    protected override void OnLateUpdate()
    {
        currentPosition = Transform.Position;
        int tested = soundOcclusionZones.Count;
        if (tested > 1 && defaultSoundOcclusionZone.Exists())
        {
            defaultSoundOcclusionZone.Destroy();
            tested--;
        }

        // While the ears are outside the rooms, the last room and portal stay in force.
        if (FirstTouching(new ZoneBox(currentPosition, Vector3.Zero), tested) is not { } zone)
            return;

        var portal = NearestOf(zone.touchingZones) as SoundOcclusionPortal;
        if (zone == CurrentSoundOcclusionZone && portal == closestPortal)
            return;

        (CurrentSoundOcclusionZone, closestPortal) = (zone, portal);
        // Sources also recheck on a timer, but a change of room should be heard at once.
        // UpdateVolume must not add or remove a source, which would break this loop.
        foreach (SoundOcclusionSource source in soundOcclusionSources)
            source.UpdateVolume();
    }

    private static void AddOnce<T>(List<T>? list, T item)
    {
        if (list is not null && !list.Contains(item))
            list.Add(item);
    }

    private SoundOcclusionZone? FirstTouching(ZoneBox place, int tested)
    {
        for (int i = 0; i < tested; i++)
        {
            if (soundOcclusionZones[i].ZoneBounds.Overlaps(place))
                return soundOcclusionZones[i];
        }

        return null;
    }

    private SoundOcclusionZone? NearestOf(List<SoundOcclusionZone> zones)
    {
        // Stays null for a room without portals; on a tie the earlier zone is kept.
        SoundOcclusionZone? nearest = null;
        float least = float.PositiveInfinity;
        foreach (SoundOcclusionZone zone in zones)
        {
            float squared = Vector3.DistanceSquared(currentPosition, zone.ZoneBounds.Center);
            if (squared < least)
                (nearest, least) = (zone, squared);
        }

        return nearest;
    }
}
