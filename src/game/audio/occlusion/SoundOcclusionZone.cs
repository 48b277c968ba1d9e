namespace Quarlton.Audio;

/// <summary>A box-shaped room, as far as sound is concerned.</summary>
public class SoundOcclusionZone : Component, IDebugDrawn
{
    /// <summary>Baked: the ways from this room to each other one.</summary>
    public readonly List<SoundOcclusionZoneConnection> connectedZones = [];

    /// <summary>Baked: a room's portals, or a portal's rooms.</summary>
    public readonly List<SoundOcclusionZone> touchingZones = [];

    /// <summary>Which connection the debug drawing shows.</summary>
    public int debugDrawIndex;

    private ZoneBox localBox = new(Vector3.Zero, Vector3.One);
    private ZoneBox triggerBounds;
    private SoundOcclusionListener? soundOcclusionListener;

    /// <summary>The box in the world, as of the last <see cref="UpdateBounds()"/>.</summary>
    public ZoneBox ZoneBounds => triggerBounds;

    internal ZoneBox CurrentBounds => localBox.ToWorld(Transform);

    public void UpdateBounds() => triggerBounds = CurrentBounds;

    /// <summary>Sets the box, in the object's own space.</summary>
    public void UpdateBounds(Vector3 center, Vector3 size)
    {
        localBox = new ZoneBox(center, size);
        UpdateBounds();
    }

    public void UpdateBoundsSize(Vector3 size) => UpdateBounds(localBox.Center, size);

    public virtual void FindTouchingZones()
    {
        touchingZones.Clear();
        touchingZones.AddRange(
            AllBeside(this).OfType<SoundOcclusionPortal>().Where(portal => portal.Enabled && portal.ZoneBounds.Overlaps(ZoneBounds)));
    }

    public void DrawDebug(DebugDrawing drawing)
    {
        foreach (SoundOcclusionZone zone in touchingZones.Prepend(this))
            drawing.Box(zone.ZoneBounds.Center, zone.ZoneBounds.Size, Color.White);
        if (connectedZones.Count == 0)
            return;

        List<SoundOcclusionPortal> chain = connectedZones[Math.Clamp(debugDrawIndex, 0, connectedZones.Count - 1)].connectingPortals;
        for (int i = 1; i < chain.Count; i++)
            drawing.Line(chain[i - 1].ZoneBounds.Center, chain[i].ZoneBounds.Center, new Color(1, 0, 0));
    }

    /// <summary>The rooms and portals in a component's scene, which need not be loaded yet.</summary>
    internal static List<SoundOcclusionZone> AllBeside(Component member) =>
        member.Object.Scene?.FindAll<SoundOcclusionZone>() ?? member.Object.Root.FindAllBelow<SoundOcclusionZone>();

    protected override void OnEnable()
    {
        UpdateBounds();
        soundOcclusionListener = SoundOcclusionListener.Instance;
        SoundOcclusionListener.AddOcclusionZone(this);
    }

    protected override void OnDisable() => soundOcclusionListener?.soundOcclusionZones.Remove(this);
}
