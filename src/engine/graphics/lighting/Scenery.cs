using System.Collections.Concurrent;

namespace Quarlton.Engine.Graphics;

/// <summary>
/// The fixed part of a place. The renderers under it are merged, and the lights under it are baked into their corners with
/// soft shadows, when it is first drawn. Nothing under it may move or change afterwards.
/// </summary>
/// <param name="name">Sceneries of one name are the same, and share one bake for the life of the process.</param>
public sealed class Scenery(string name, Atmosphere atmosphere) : Visual
{
    private static readonly ConcurrentDictionary<string, SceneryBatch[]> Bakes = [];

    private List<MeshRenderer> pieces = [];
    private SceneryBatch[]? batches;

    public Atmosphere Atmosphere { get; } = atmosphere;

    protected override void OnCreate()
    {
        pieces = Object.FindAllBelow<MeshRenderer>();
        pieces.ForEach(piece => piece.DrawnBy = this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GraphicsWorld.Current.Sceneries.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GraphicsWorld.Current.Sceneries.Remove(this);
    }

    internal override void AddTo(View view)
    {
        batches ??= Bakes.GetOrAdd(name, static (_, self) => self.Bake(), this);
        var draw = new Draw { Kind = DrawKind.Baked, Placement = new Placement(Matrix4x4.Identity) };
        foreach ((Surface surface, Geometry near, Geometry distant) in batches)
        {
            if (view.Sees(near.Min, near.Max))
            {
                float distance = Vector3.Distance(Vector3.Clamp(view.Eye, near.Min, near.Max), view.Eye);
                Geometry geometry = view.DetailAt(distance) >= MeshDetail.Far ? distant : near;
                view.Add(draw with { Geometry = geometry, Surface = surface, Distance = distance });
            }
        }
    }

    private SceneryBatch[] Bake() => SceneryBaker.Bake(pieces.FindAll(piece => piece.IsRunning), Object.FindAllBelow<Light>(), Atmosphere);
}
