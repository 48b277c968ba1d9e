using System.Runtime.CompilerServices;

namespace Quarlton.Engine.Graphics;

/// <summary>
/// Draws all the renderers that its object has under it at creation in one go for each texture. They stay ordinary
/// renderers: each follows its own transform even when detached, and can be hidden, destroyed or given another material.
/// </summary>
public sealed class Figure : Visual
{
    /// <summary>As many as fit the uniforms that every card has; further renderers draw themselves.</summary>
    public const int MaxParts = 48;

    /// <summary>No part reaches further than this from its own origin, in metres at scale 1.</summary>
    private const float PartReach = 0.8f;

    private readonly List<MeshRenderer> parts = [];
    private readonly (int Looks, List<Batch>? Batches)[] levels = new (int, List<Batch>?)[(int)MeshDetail.Distant + 1];

    protected override void OnCreate()
    {
        parts.AddRange(Object.FindAllBelow<MeshRenderer>().Where(part => part.DrawnBy is null && !part.FacesCamera).Take(MaxParts));
        parts.ForEach(part => part.DrawnBy = this);
    }

    // A detached part may be on another layer than the root, so the figure asks for each part itself.
    internal override void AddTo(View view)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue), sum = default;
        float nearest = float.MaxValue, scale = Transform.Scale.Y;
        int shown = 0;
        foreach (MeshRenderer part in parts)
        {
            if (Shows(part, view))
            {
                Vector3 position = part.Transform.Position;
                (min, max, sum) = (Vector3.Min(min, position), Vector3.Max(max, position), sum + position);
                nearest = MathF.Min(nearest, Vector3.DistanceSquared(position, view.Eye));
                shown++;
            }
        }

        if (shown == 0 || !view.Sees((min + max) / 2, Vector3.Distance(min, max) / 2 + PartReach * scale))
        {
            return;
        }

        float distance = MathF.Sqrt(nearest);
        MeshDetail detail = view.DetailAt(distance / scale);
        var draw = new Draw
        {
            Kind = DrawKind.Figure,
            Distance = distance,
            Detail = detail,
            Light = view.LightAt(sum / shown, Object.Layer),
            InFront = view.IsForeground(Object),
            FirstBone = view.Bones.Count,
            BoneCount = parts.Count,
        };
        foreach (MeshRenderer part in parts)
        {
            view.Bones.Add(part.IsRunning ? new Placement(part.Transform.Matrix) : default);
        }

        foreach (Batch batch in BatchesFor(view, detail))
        {
            view.Add(draw with { Geometry = batch.Geometry, Surface = batch.Surface });
        }
    }

    private static bool Shows(MeshRenderer part, View view) => part.IsRunning && view.Layers.Contains(part.Object.Layer);

    private List<Batch> BatchesFor(View view, MeshDetail detail)
    {
        var hash = new HashCode();
        foreach (MeshRenderer part in parts)
        {
            bool shown = Shows(part, view);
            hash.Add(shown ? RuntimeHelpers.GetHashCode(part.Mesh) : 0);
            foreach (Material material in shown ? part.Materials : [])
            {
                hash.Add(material.Revision);
            }
        }

        ref (int Looks, List<Batch>? Batches) level = ref levels[(int)detail];
        int looks = hash.ToHashCode();
        if (level.Batches is null || level.Looks != looks)
        {
            level = (looks, Merge(view, detail));
        }

        return level.Batches;
    }

    private List<Batch> Merge(View view, MeshDetail detail)
    {
        Dictionary<Surface, GeometryMerger> mergers = [];
        for (int bone = 0; bone < parts.Count; bone++)
        {
            Geometry? geometry = Shows(parts[bone], view) ? parts[bone].Mesh.At(detail) : null;
            for (int slot = 0; slot < geometry?.SlotCount; slot++)
            {
                Material material = parts[bone].MaterialOf(slot);
                var surface = new Surface(material);
                mergers.TryAdd(surface, new GeometryMerger());
                mergers[surface].Add(geometry, geometry.SlotIndices(slot), material, Matrix4x4.Identity, (byte)bone);
            }
        }

        return [.. mergers.Where(pair => !pair.Value.IsEmpty).Select(pair => new Batch(pair.Value.Finish(), pair.Key))];
    }
}
