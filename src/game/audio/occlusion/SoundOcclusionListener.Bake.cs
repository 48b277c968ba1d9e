namespace Quarlton.Audio;

// The bake: three commands that a scene's builder runs in this order once its rooms and portals are laid out.
public sealed partial class SoundOcclusionListener
{
    /// <summary>"Prepare for Search": makes every portal a unit box, and of those that then overlap keeps the first.</summary>
    public void PrepareForSearch()
    {
        List<SoundOcclusionPortal> kept = [];
        foreach (SoundOcclusionZone zone in SoundOcclusionZone.AllBeside(this))
        {
            zone.UpdateBounds();
            if (zone is not SoundOcclusionPortal portal)
                continue;

            portal.UpdateBoundsSize(Vector3.One);
            if (kept.Exists(earlier => earlier.ZoneBounds.Overlaps(portal.ZoneBounds)))
            {
                portal.Enabled = false;
                portal.Object.DestroyNow();
            }
            else
            {
                kept.Add(portal);
            }
        }
    }

    /// <summary>"All Zones Find Neighbours": records which portals overlap which rooms.</summary>
    public void AllZonesFindNeighbours() => SoundOcclusionZone.AllBeside(this).ForEach(zone => zone.FindTouchingZones());

    /// <summary>"Find Zone Connections": the shortest chain from each portal of each room to each portal of each other room.</summary>
    public void CreateZoneConnections()
    {
        List<SoundOcclusionZone> rooms = SoundOcclusionZone.AllBeside(this).FindAll(zone => zone is not SoundOcclusionPortal);
        foreach (SoundOcclusionZone room in rooms)
        {
            room.connectedZones.Clear();
            room.connectedZones.AddRange(
                from other in rooms
                where other != room
                from start in room.touchingZones.OfType<SoundOcclusionPortal>()
                from end in other.touchingZones.OfType<SoundOcclusionPortal>()
                let path = Qev.SoundOcclusionPathfinder.FindPath(start, end, out _)
                where path is not null
                select new SoundOcclusionZoneConnection(other, start, path));
        }
    }
}
