namespace Quarlton.Combat;

/// <summary>A few blood decals on the mesh of a moving object.</summary>
public sealed class BloodDecalsDynamicObject : BloodCanvas
{
    private const int MostProjectors = 12;
    private const float ProjectorOffset = 0.5f;

    public BloodDecalsDynamicObject() => projectorScale = new Vector3(0.35f, 2, 0.35f);

    public void AddDecalProjector(Vector3 point, Vector3 normal, Collider collider)
    {
        if (Decals is { Count: < MostProjectors } && Object.Find<MeshRenderer>() is { } surface)
            Paint(point + normal * ProjectorOffset, normal, projectorScale, surface);
    }

    protected override void OnStart() => Setup();
}
