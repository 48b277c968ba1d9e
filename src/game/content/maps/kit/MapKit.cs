namespace Quarlton.Content;

/// <summary>
/// Builds the place of a map. North is +Z, east is +X and floors lie at height 0. Whatever collides also carries its mesh, so
/// that blood can be cut from it.
/// </summary>
internal sealed partial class MapKit
{
    /// <summary>The yaws at which a prop faces each way; one on the north wall faces south.</summary>
    public const float North = 0, East = 90, South = 180, West = -90;

    private readonly bool solid;

    /// <param name="name">Kits of one name must build the same scenery, as they share its baked light.</param>
    /// <param name="solid">False builds a backdrop, without colliders or bodies.</param>
    public MapKit(Scene scene, string name, Atmosphere atmosphere, bool solid = true)
    {
        this.solid = solid;
        Fixed = scene.Add("Scenery").With(new Scenery(name, atmosphere));
        Moving = scene.Add("Props");
        Acoustics = new OcclusionPlan(solid ? Moving : new SceneObject("Unheard"));
    }

    /// <summary>The parent of all that never moves, which is merged and has the lights under it baked in.</summary>
    public SceneObject Fixed { get; }

    /// <summary>The parent of all that moves, breaks or changes.</summary>
    public SceneObject Moving { get; }

    /// <summary>Knows the rooms and doorways already; a map adds what sounds in them and bakes it.</summary>
    public OcclusionPlan Acoustics { get; }

    public SceneObject Put(Prop prop, float x, float z, float yaw = 0) => Put(prop, new Vector3(x, 0, z), yaw);

    public SceneObject Put(Prop prop, Vector3 position, float yaw = 0) => Fixed.Child(prop.Build(solid).At(position, Turn.Yaw(yaw)));

    /// <summary>Places a prop that a script will move or change.</summary>
    public SceneObject PutMoving(Prop prop, Vector3 position, float yaw = 0) => PutMoving(prop.Build(solid), position, yaw);

    /// <summary>Places a finished object, such as one of the <see cref="Fittings"/>.</summary>
    public SceneObject PutMoving(SceneObject fitting, Vector3 position, float yaw = 0) => Moving.Child(fitting.At(position, Turn.Yaw(yaw)));

    /// <summary>Places a prop that can be knocked about.</summary>
    public SceneObject PutLoose(Prop prop, Vector3 position, float mass, QevSoundManager.SurfaceType surface, float yaw = 0)
    {
        SceneObject loose = PutMoving(prop, position, yaw);
        if (solid)
            loose.With(new Body { Mass = mass }).With(SoundKit.Knocks(surface));
        return loose;
    }

    /// <summary>A light with no fitting to be seen, to lift a dark corner or wash a wall with colour.</summary>
    public Light Light(Vector3 position, Color color, float intensity, float range) =>
        Fixed.Child("Light", position).Add(new Light { Color = color, Intensity = intensity, Range = range });
}
