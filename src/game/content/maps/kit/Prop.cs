namespace Quarlton.Content;

/// <summary>A piece of furniture or decoration. It stands on the origin and faces +Z; one for a wall has its back on Z = 0.</summary>
internal sealed class Prop(string name, Action<MeshBuilder> model)
{
    private readonly Mesh mesh = new(model);

    /// <summary>Makes its colliders; without any it is only for show.</summary>
    public Func<Collider[]> Solids { get; init; } = () => [];

    /// <summary>Shown by the mesh's second slot, which may have clear parts.</summary>
    public Texture? Picture { get; init; }

    /// <summary>Adds its lights, glows and particles.</summary>
    public Action<SceneObject>? Fittings { get; init; }

    /// <summary>The collider of a prop that is near enough a box standing on the floor.</summary>
    public static Func<Collider[]> Block(float width, float height, float depth, float ahead = 0) =>
        () => [Collider.Box(new(width, height, depth), new(0, height / 2, ahead))];

    /// <summary>The collider of a prop that is near enough an upright cylinder.</summary>
    public static Func<Collider[]> Drum(float radius, float height) => () => [Collider.Cylinder(radius, height, new(0, height / 2, 0))];

    public SceneObject Build(bool solid)
    {
        var built = new SceneObject(name);
        built.Add(new MeshRenderer(mesh, Material.Plain, new Material { Texture = Picture, Blending = Blending.Alpha }));
        foreach (Collider collider in solid ? Solids() : [])
            built.Add(collider);
        Fittings?.Invoke(built);
        return built;
    }
}
