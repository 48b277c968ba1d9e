namespace Quarlton.Combat;

/// <summary>A set of blood decals that move with its object.</summary>
public abstract class BloodCanvas : Component
{
    public Template decalsTemplate = null!;
    public Vector3 projectorScale;
    public float cullingAngle = 80, meshOffset;

    private int uvRectangleIndex;

    public DecalSet? Decals { get; private set; }

    public void Setup()
    {
        Decals = decalsTemplate.SpawnUnder(Object).Find<DecalSet>();
        if (Decals is null)
            Log.Error("The decals template lacks its decals component.");
    }

    public void NextUVRectangleIndex() => uvRectangleIndex = (uvRectangleIndex + 1) % (Decals?.Pictures.Count ?? 1);

    /// <summary>Throws a splash, turned at random, against the normal of a surface.</summary>
    protected DecalProjector Paint(Vector3 position, Vector3 normal, Vector3 scale, MeshRenderer surface)
    {
        Quaternion rotation = DecalProjector.Aim(-normal, Vector3.UnitY) * Turn.Yaw(Dice.Range(0f, 360));
        var projector = new DecalProjector(position, rotation, scale, cullingAngle, meshOffset, uvRectangleIndex);
        Decals?.Add(projector, surface.Mesh, surface.Transform.Matrix);
        return projector;
    }
}
