/*
 * Gathers one camera's frame. Collect aims the view first, because the culling planes, Eye, Layers
 * and coarseness it sets are read by the rest, then settles the lights, empties the lists and lets
 * visuals fill them through AddTo. They call back here to test visibility, choose a level of
 * detail, sample light and append draws or discs. The lists are the same objects for every camera,
 * so a renderer must finish with them before the next Collect.
 */
namespace Quarlton.Engine.Graphics;

/// <summary>What one camera sees this frame, as plain lists for a renderer. One view is refilled for camera after camera.</summary>
public sealed class View
{
    // Distances at which meshes get coarser, for a field of view of 60 degrees.
    private const float MiddleDistance = 3.5f, FarDistance = 7.5f, DistantDistance = 12, ReferenceSlope = 0.577f;

    // A few figures can afford to be finer than that, and a throng has to be coarser.
    private const float UsualFigures = 22, LeastCrowding = 0.75f, MostCrowding = 1.7f;

    /// <summary>
    /// Normals point inwards and have unit length, so a negative distance means outside, in world
    /// units.
    /// </summary>
    private readonly Plane[] sides = new Plane[6];
    private readonly List<Light> lights = [];
    private SceneObject? foreground;
    private Quaternion rotation;
    /// <summary>
    /// Multiplies distances before they meet the limits above: 2 makes a mesh coarsen at half the
    /// distance.
    /// </summary>
    private float coarseness;

    /// <summary>Above 1 keeps meshes fine further away, for machines with triangles to spare.</summary>
    public float Fineness { get; set; } = 1;

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Studio;
    public List<Draw> Solids { get; } = [];
    public List<Draw> Decals { get; } = [];
    public List<Draw> Translucents { get; } = [];
    public List<Draw> Outlines { get; } = [];
    public List<Placement> Bones { get; } = [];

    /// <summary>Four corners for each disc, drawn under <see cref="Sprites"/>.</summary>
    public List<SpriteVertex> Shadows { get; } = [];

    /// <summary>Four corners for each disc.</summary>
    public List<SpriteVertex> Sprites { get; } = [];

    /// <summary>Two ends for each line.</summary>
    public List<SpriteVertex> Lines { get; } = [];

    internal LayerSet Layers { get; private set; }
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    public void Collect(Camera camera, float aspect)
    {
        GraphicsWorld world = GraphicsWorld.Current;
        Aim(camera, aspect);
        // The camera's own atmosphere wins, then that of the last scenery in the list.
        Atmosphere = camera.Atmosphere ?? (world.Sceneries.Count > 0 ? world.Sceneries[^1].Atmosphere : Atmosphere.Studio);
        lights.Clear();
        lights.AddRange(world.Lights);
        // Light samples read the source and amount cached here, so skipping this would light the
        // frame from older poses and colours.
        lights.ForEach(static light => light.Settle());
        Solids.Clear();
        Decals.Clear();
        Translucents.Clear();
        Outlines.Clear();
        Bones.Clear();
        Shadows.Clear();
        Sprites.Clear();
        Lines.Clear();
        foreach (Visual visual in world.Visuals)
        {
            // Figures are asked whatever their object's layer; this test holds back only other
            // visuals.
            if (visual is Figure || Layers.Contains(visual.Object.Layer))
            {
                visual.AddTo(this);
            }
        }

        if (DebugDrawing.Shown && camera.Target is null)
        {
            DebugDrawing.AddAll(this);
        }
    }

    internal bool Sees(Vector3 centre, float radius)
    {
        foreach (Plane side in sides)
        {
            // Hidden only when wholly behind one plane: with radius 0.6, a centre 0.5 behind still
            // counts as seen, one 0.7 behind does not.
            if (Plane.DotCoordinate(side, centre) < -radius)
            {
                return false;
            }
        }

        return true;
    }

    internal bool Sees(Vector3 min, Vector3 max)
    {
        foreach (Plane side in sides)
        {
            // Both sides are doubled to spare halving, hence D a second time. For a plane with
            // normal +X and D 0, a box from x -3 to -1 gives -4 < -2 and is hidden; from -3 to 1
            // it gives -2 < -4, so it stays.
            if (Plane.DotCoordinate(side, min + max) + side.D < -Vector3.Dot(Vector3.Abs(side.Normal), max - min))
            {
                return false;
            }
        }

        return true;
    }

    internal MeshDetail DetailAt(float distance) => (distance * coarseness) switch
    {
        < MiddleDistance => MeshDetail.Near,
        < FarDistance => MeshDetail.Middle,
        < DistantDistance => MeshDetail.Far,
        _ => MeshDetail.Distant,
    };

    internal LightSample LightAt(Vector3 point, Layer layer) => LightSample.Gather(lights, point, layer);

    internal bool IsForeground(SceneObject candidate) => foreground is not null && candidate.IsWithin(foreground);

    internal void Add(in Draw draw) => (draw.Surface.Blending == Blending.Opaque ? Solids : Translucents).Add(draw);

    internal void AddRenderer(MeshRenderer renderer)
    {
        if (!TryPlace(renderer, out Draw draw, out Vector3 centre))
        {
            return;
        }

        // One sample at the mesh's centre serves all its slots.
        LightSample light = LightAt(centre, renderer.Object.Layer);
        for (int slot = 0; slot < draw.Geometry.SlotCount; slot++)
        {
            Material material = renderer.MaterialOf(slot);
            Add(draw with
            {
                Slot = slot,
                Surface = new Surface(material),
                Tint = material.Color.ToVector(),
                Gloss = material.Gloss,
                Metal = material.Metal,
                Unlit = material.Unlit,
                Light = light,
            });
        }
    }

    /// <summary>Starts the draw of a renderer's mesh, unless it is out of sight.</summary>
    internal bool TryPlace(MeshRenderer renderer, out Draw draw, out Vector3 centre)
    {
        Transform transform = renderer.Transform;
        // A camera-facing mesh takes the camera's rotation in place of its own. Scale is applied
        // first, so it does not move the position.
        Matrix4x4 matrix = renderer.FacesCamera
            ? Matrix4x4.CreateScale(transform.Scale) * Matrix4x4.CreateFromQuaternion(rotation) with { Translation = transform.Position }
            : transform.Matrix;
        float scale = matrix.LargestScale(), distance = Vector3.Distance(matrix.Translation, Eye);
        // Dividing by scale makes a mesh twice as large keep its detail twice as far. A scale of 0
        // gives infinity or NaN, and both end as Distant.
        MeshDetail detail = DetailAt(distance / scale);
        Geometry geometry = renderer.Mesh.At(detail);
        centre = Vector3.Transform(geometry.Centre, matrix);
        // The largest scale keeps the sphere around the mesh even when its axes are scaled
        // unevenly.
        bool seen = Sees(centre, geometry.Radius * scale);
        // Filled even when out of sight, so callers must heed the result. Slot, surface and light
        // are left for them to set.
        draw = new Draw
        {
            Geometry = geometry,
            Placement = new Placement(matrix),
            Distance = distance,
            Detail = detail,
            InFront = seen && (renderer.InFront || IsForeground(renderer.Object)),
        };
        return seen;
    }

    /// <summary>Adds a disc with the given half axes. An additive one brightens what is behind it instead of covering it.</summary>
    internal static void AddDisc(
        List<SpriteVertex> list, Vector3 centre, Vector3 right, Vector3 up, Color color, bool additive, float hardness)
    {
        // At alpha 0.5 either kind has its colour halved, but an additive one stores alpha 0.
        var paint = PackedColor.From(new Vector4(color.ToVector().AsVector3() * color.A, additive ? 0 : color.A));
        list.Add(new SpriteVertex(centre - right + up, new Vector2(-1, 1), hardness, paint));
        list.Add(new SpriteVertex(centre + right + up, new Vector2(1, 1), hardness, paint));
        list.Add(new SpriteVertex(centre + right - up, new Vector2(1, -1), hardness, paint));
        list.Add(new SpriteVertex(centre - right - up, new Vector2(-1, -1), hardness, paint));
    }

    private void Aim(Camera camera, float aspect)
    {
        Transform eye = camera.Transform;
        (Eye, Right, Up, rotation) = (eye.Position, eye.Right, eye.Up, eye.Rotation);
        (Layers, foreground) = (camera.Layers, camera.Foreground.OrNull());
        // 22 figures give 1; 12 or fewer stop at 0.75, and 64 or more at 1.7.
        float crowding = Math.Clamp(MathF.Sqrt(GraphicsWorld.Current.FigureCount / UsualFigures), LeastCrowding, MostCrowding);
        coarseness = camera.Slope / ReferenceSlope * crowding / Fineness;
        ViewProjection = camera.ViewProjection(aspect);
        // Points are row vectors here, so clip x, y, z and w come from the matrix's columns;
        // transposing lets them be read as rows.
        var columns = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            // A point is inside while w + x and w - x are both at least 0, and likewise for y and
            // z. Without normalising, Sees could not compare the result with a radius.
            sides[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            sides[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }
}
