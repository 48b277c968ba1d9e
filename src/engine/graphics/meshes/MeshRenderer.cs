namespace Quarlton.Engine.Graphics;

/// <summary>Draws a mesh at its object, with a material for each of the mesh's slots.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Visual
{
    private Material?[]? copies;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each slot; the last serves any further slots. The materials may be shared with other renderers.</summary>
    public Material[] Materials { get; } = materials.Length > 0 ? [.. materials] : [Material.Plain];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Drawn over the world, so that it never sinks into a wall. See also <see cref="Camera.Foreground"/>.</summary>
    public bool InFront { get; set; }

    /// <summary>Turned square to every camera that draws it, like a label.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The figure or scenery that draws this renderer as a part of itself.</summary>
    internal Visual? DrawnBy { get; set; }

    /// <summary>A slot's material, copied on first use so that changing it touches no other renderer.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        copies ??= new Material?[Materials.Length];
        if (copies[slot] != Materials[slot])
        {
            copies[slot] = Materials[slot] = Materials[slot].Copy();
        }

        return Materials[slot];
    }

    internal Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Length - 1)];

    internal override void AddTo(View view)
    {
        if (DrawnBy is not { IsRunning: true })
        {
            view.AddRenderer(this);
        }
    }
}
