namespace Quarlton.Combat;

/// <summary>A few blood decals on the mesh of a moving object.</summary>
public sealed class BloodDecalsDynamicObject : BloodCanvas
{
    private const int MostProjectors = 12;
    private const float ProjectorOffset = 0.5f, WarmUpAhead = 0.1f;

    public BloodDecalsDynamicObject() => projectorScale = new Vector3(0.35f, 2, 0.35f);

    public void AddDecalProjector(Vector3 point, Vector3 normal, Collider collider) => Splash(point, normal);

    // One decal is thrown and wiped off again, which shows at once whether this object can take any.
    protected override void OnStart()
    {
        Setup();
        if (Splash(Transform.Position + Transform.Forward * WarmUpAhead - Transform.Up * ProjectorOffset, -Transform.Up) is { } warmUp)
            Decals!.Remove(warmUp);
        else
            Log.Info("OSHIBKA 000 KEK LOL");
    }

    private DecalProjector? Splash(Vector3 point, Vector3 normal) =>
        Decals is { Count: < MostProjectors } && Object.Find<MeshRenderer>() is { } surface
            ? Paint(point + normal * ProjectorOffset, normal, projectorScale, surface)
            : null;
}
