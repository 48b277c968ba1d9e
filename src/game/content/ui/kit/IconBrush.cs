/*
 * Draws icons as a chain of calls that paint SVG path data onto one canvas, each returning the
 * brush. Paint sets up the grid; Shape and White build on Line and Fill, which share Draw. Shape
 * inks all outlines before colouring anything, so touching parts merge without a seam, and later
 * calls cover earlier ones.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>Paints an icon on a grid of 100 by 100 from SVG path data, in the interface's thick-outlined manner.</summary>
public sealed class IconBrush(SKCanvas canvas)
{
    private const int Pixels = 128;
    /// <summary>
    /// Half the outline falls outside a shape, so a shape touching the grid's edge needs a Border
    /// of 6.
    /// </summary>
    private const float Border = 6, OutlineWidth = 12;

    public static Texture Paint(Action<IconBrush> paint) => new(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / (100 + 2 * Border));
        canvas.Translate(Border, Border);
        paint(new IconBrush(canvas));
    });

    /// <summary>A white icon, to be tinted: filled shapes and thick lines share one outline, and details are inked on top.</summary>
    public static Texture White(string shapes = "", string lines = "", string details = "", float width = 14) =>
        Paint(brush => brush.Shape(Color.White, shapes, lines, width).Line(Theme.Ink, details, 6));

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. Invariant
    /// formatting keeps decimal commas out of the path.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    /// <summary>
    /// Keep r within half the shorter side, or an edge turns negative. Runs clockwise like Oval, so
    /// overlaps stay filled.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r)
    {
        float across = width - 2 * r, down = height - 2 * r;
        string Corner(float dx, float dy) => FormattableString.Invariant($"a{r} {r} 0 0 1 {dx} {dy}");
        return FormattableString.Invariant(
            $"M{x + r} {y}h{across}{Corner(r, r)}v{down}{Corner(-r, r)}h{-across}{Corner(-r, -r)}v{-down}{Corner(r, -r)}Z");
    }

    /// <summary>Shapes and lines of one colour inside one outline.</summary>
    public IconBrush Shape(Color color, string shapes, string lines = "", float width = 14, float outline = OutlineWidth) =>
        Line(Theme.Ink, shapes, outline).Line(Theme.Ink, lines, width + outline).Fill(color, shapes).Line(color, lines, width);

    public IconBrush Fill(Color color, string path) => Draw(path, new SKPaint { Color = color });

    public IconBrush Line(Color color, string path, float width) =>
        Draw(path, new SKPaint { Color = color, IsStroke = true, StrokeWidth = width });

    /// <summary>
    /// Takes over the paint and disposes of it even when empty data draws nothing.
    /// </summary>
    private IconBrush Draw(string data, SKPaint paint)
    {
        using (paint)
        {
            if (data.Length == 0)
                return this;

            (paint.IsAntialias, paint.StrokeCap, paint.StrokeJoin) = (true, SKStrokeCap.Round, SKStrokeJoin.Round);
            using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
            canvas.DrawPath(path, paint);
        }

        return this;
    }
}
