namespace Quarlton.Engine.Graphics;

/// <summary>A bright line round the renderers that its object has on and under it at creation.</summary>
public sealed class Outline : Visual
{
    private List<MeshRenderer> renderers = [];

    /// <summary>In pixels of a picture 1080 high; at 0 there is no line.</summary>
    public float Width { get; set; }

    public Color Color { get; set; } = Color.Hex(0xfff0a0);

    protected override void OnCreate() => renderers = Object.FindAllBelow<MeshRenderer>();

    internal override void AddTo(View view)
    {
        for (int i = 0; Width > 0 && i < renderers.Count; i++)
        {
            if (renderers[i].IsRunning && view.TryPlace(renderers[i], out Draw draw, out _))
            {
                view.Outlines.Add(draw with { Tint = Color.ToVector(), OutlineWidth = Width });
            }
        }
    }
}
