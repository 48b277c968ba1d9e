namespace Quarlton.Engine.Graphics;

/// <summary>
/// Stains cut from the meshes that they land on, which from then on move with this object. They are kept in small pages and
/// only a changed page is rebuilt, so the thousandth costs what the first did.
/// </summary>
/// <param name="pictures">The parts of the material's texture that a projector can choose from; the whole when left out.</param>
public sealed class DecalSet(Material material, params Rect[] pictures) : Visual
{
    private const int PageSize = 16;

    private readonly List<Page> pages = [];

    public IReadOnlyList<Rect> Pictures { get; } = pictures.Length > 0 ? pictures : [Rect.Unit];
    public int Count { get; private set; }

    /// <summary>Throws a decal on a mesh that stands at <paramref name="targetToWorld"/>. It is cut when it is first needed.</summary>
    public void Add(DecalProjector projector, Mesh target, Matrix4x4 targetToWorld)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)projector.UvIndex, (uint)Pictures.Count, nameof(projector));
        if (pages.Count == 0 || pages[^1].Decals.Count == PageSize)
        {
            pages.Add(new Page());
        }

        Matrix4x4.Invert(Transform.Matrix, out Matrix4x4 worldToSet);
        pages[^1].Decals.Add(new Decal(projector, target, targetToWorld, worldToSet));
        pages[^1].Geometry = null;
        Count++;
    }

    public void Remove(DecalProjector projector)
    {
        foreach (Page page in pages)
        {
            int removed = page.Decals.RemoveAll(decal => ReferenceEquals(decal.Projector, projector));
            page.Geometry = removed > 0 ? null : page.Geometry;
            Count -= removed;
        }
    }

    public void Clear()
    {
        pages.Clear();
        Count = 0;
    }

    /// <summary>The cut triangles, page by page, in this object's space.</summary>
    public IEnumerable<Geometry> Cut() => pages.Select(page => page.Geometry ??= Join(page, Atmosphere.Studio));

    internal override void AddTo(View view)
    {
        Matrix4x4 matrix = Transform.Matrix;
        Surface surface = new Surface(material) with { Blending = Blending.Alpha };
        var draw = new Draw { Kind = DrawKind.Baked, Surface = surface, Placement = new Placement(matrix) };
        foreach (Page page in pages)
        {
            Geometry geometry = page.Geometry ??= Join(page, view.Atmosphere);
            if (view.Sees(Vector3.Transform(geometry.Centre, matrix), geometry.Radius * matrix.LargestScale()))
            {
                view.Decals.Add(draw with { Geometry = geometry });
            }
        }
    }

    private Geometry Join(Page page, Atmosphere atmosphere)
    {
        var merger = new GeometryMerger();
        foreach (Decal decal in page.Decals)
        {
            decal.Cut ??= CutAndLight(decal, atmosphere);
            merger.Add(decal.Cut, decal.Cut.Indices, Material.Plain, decal.WorldToSet);
        }

        return merger.Finish();
    }

    private Geometry CutAndLight(Decal decal, Atmosphere atmosphere)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Geometry target = decal.Target.At(MeshDetail.Near);
        DecalCutter.Cut(decal.Projector, Pictures[decal.Projector.UvIndex], target, decal.TargetToWorld, vertices, indices);
        var paint = PackedColor.From(material.Color);
        List<Light> lights = GraphicsWorld.Current.Lights;
        Vertex[] lit = [.. vertices.Select(vertex => SceneryBaker.Lit(vertex with { Color = paint }, lights, atmosphere, field: null))];
        return new Geometry(lit, [.. indices]);
    }

    private sealed record Decal(DecalProjector Projector, Mesh Target, Matrix4x4 TargetToWorld, Matrix4x4 WorldToSet)
    {
        public Geometry? Cut { get; set; }
    }

    private sealed class Page
    {
        public List<Decal> Decals { get; } = [];
        public Geometry? Geometry { get; set; }
    }
}
