namespace Quarlton.Audio;

/// <summary>An opening that lets sound through between the rooms that it overlaps.</summary>
public sealed class SoundOcclusionPortal : SoundOcclusionZone
{
    public Vector3 CenterPosition { get; private set; }

    public override void FindTouchingZones()
    {
        touchingZones.Clear();
        touchingZones.AddRange(
            AllBeside(this).Where(zone => zone is not SoundOcclusionPortal && zone.CurrentBounds.Overlaps(CurrentBounds)));
    }

    protected override void OnEnable()
    {
        UpdateBounds();
        CenterPosition = ZoneBounds.Center;
    }

    protected override void OnDisable() { }
}
