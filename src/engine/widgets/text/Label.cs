using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Widgets;

/// <summary>Plain text that wraps or shrinks to fit its rectangle. Nothing in the text is read as markup.</summary>
public sealed class Label : Widget
{
    private readonly TextBlock measured = new(), fitted = new();
    private string text = "";
    private TextPicture? picture;
    private (int Version, TextLook Look) painted;

    /// <summary>What the label shows. Setting it replaces the <see cref="Phrase"/>.</summary>
    public string Text
    {
        get => Phrase?.Text ?? text;
        set => (text, Phrase) = (value, null);
    }

    /// <summary>A text that follows the selected locale.</summary>
    public Phrase? Phrase { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Shades the letters from top to bottom, under <see cref="Color"/>.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    public float FontSize { get; set; } = 20;
    public Typeface Face { get; set; } = Typeface.Regular;
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; }

    /// <summary>The colour of a thick line around the letters, which keeps them readable over anything.</summary>
    public Color? Outline { get; set; }

    /// <summary>The text did not fit even at its smallest, and its end is left out.</summary>
    public bool IsCut => Fitted().IsCut;

    internal override void Draw(List<ScreenQuad> quads)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        TextBlock block = Fitted();
        var look = new TextLook(Face, Canvas.ScaleFactor, Alignment.X, Outline, Gradient);
        if (picture is null || painted != (block.Version, look))
            (picture, painted) = (new TextPicture(block, look), (block.Version, look));

        // Starting on a whole pixel keeps the letters sharp.
        Vector2 topLeft = (ActualSize - block.Size) * Alignment - new Vector2(picture.Margin);
        Vector2 pixel = Vector2.Transform(topLeft, ToScreen);
        topLeft += (Vector2.Round(pixel) - pixel) / look.Density;
        Emit(quads, picture.Texture, new Rect(topLeft, picture.Size), Rect.Unit, Color);
    }

    private protected override float ContentWidth()
    {
        float width = 0;
        foreach (ReadOnlySpan<char> line in Text.AsSpan().EnumerateLines())
            width = MathF.Max(width, Face.Measure(line, FontSize));
        return width;
    }

    private protected override float ContentHeight(float width)
    {
        measured.Fit(Text, Face, FontSize, Wraps, new Vector2(Wraps ? width : float.PositiveInfinity, float.PositiveInfinity));
        return measured.Size.Y;
    }

    private TextBlock Fitted()
    {
        fitted.Fit(Text, Face, FontSize, Wraps, ActualSize);
        return fitted;
    }
}
