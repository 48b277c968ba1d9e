namespace Quarlton.Content;

/// <summary>
/// A whole suit of clothes on one texture. The upper four fifths wrap round the chest, front in the middle; below them
/// lie a patch for the sleeves and swatches for the trousers, the belt and the shoes.
/// </summary>
public sealed class Outfit
{
    /// <summary>Where the parts lie, as fractions of the texture.</summary>
    public static readonly Rect SleevePatch = new(0, 0.82f, 0.5f, 0.18f);

    /// <inheritdoc cref="SleevePatch"/>
    public static readonly Vector2 TrousersSwatch = new(0.625f, 0.9f), BeltSwatch = new(0.8125f, 0.9f), ShoesSwatch = new(0.9375f, 0.9f);

    private const int Width = 512, Height = 256, Hem = 206, PreviewSize = 256;
    private const string ShirtOutline =
        "M-30 -104 Q0 -84 30 -104 L72 -88 L112 -26 L78 -4 L64 -24 V48 H-64 V-24 L-78 -4 L-112 -26 L-72 -88Z";
    private const string TrousersOutline = "M-64 44 H64 L68 112 H10 L0 84 L-10 112 H-68Z";

    private static readonly Color Leather = Color.Hex(0x4a2c1c), Ink = Color.Hex(0x2a1712);

    private readonly Color shirt, trousers;
    private readonly Action<Brush>? pattern, front;

    /// <param name="pattern">Covers shirt and sleeves, from x = -256 to 256 and y = 0 to 256.</param>
    /// <param name="front">Trimmings on the chest, about x = 0: the collar is at y = 44 and the belt at 190.</param>
    internal Outfit(string name, uint shirt, uint trousers, Action<Brush>? pattern = null, Action<Brush>? front = null,
        uint shoes = 0x3b2418)
    {
        (Name, this.shirt, this.trousers, this.pattern, this.front) = (name, Color.Hex(shirt), Color.Hex(trousers), pattern, front);
        Texture = new Texture(Width, Height, canvas => PaintCloth(new Brush(canvas), Color.Hex(shoes)));
        Preview = new Texture(PreviewSize, PreviewSize, canvas => new Brush(canvas).At(PreviewSize / 2f, PreviewSize / 2f, PaintPreview));
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>The clothes laid out flat, for a shop's shelf.</summary>
    public Texture Preview { get; }

    private void PaintShirt(Brush brush)
    {
        brush.Canvas.DrawColor(shirt);
        pattern?.Invoke(brush);
        if (front is not null)
            brush.Within($"M-256 0 H256 V{Hem} H-256Z", front);
    }

    private void PaintCloth(Brush brush, Color shoes)
    {
        brush.At(Width / 2f, 0, PaintShirt);
        brush.Box(trousers, 256, Hem, 128, Height - Hem);
        brush.Box(Leather, 384, Hem, 64, Height - Hem);
        brush.Box(shoes, 448, Hem, 64, Height - Hem);
    }

    private void PaintPreview(Brush brush)
    {
        brush.Shape(trousers, TrousersOutline);
        brush.Line(Ink, 6, TrousersOutline);
        brush.Within(ShirtOutline, inside => inside.At(0, -148, PaintShirt, scaleX: 1.05f, scaleY: 1.2f));
        brush.Line(Ink, 6, ShirtOutline);
    }
}
