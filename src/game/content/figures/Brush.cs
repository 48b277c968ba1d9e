/*
 * Wraps a canvas with filled shapes, lines, clipping and moved or mirrored drawing. Each stroke
 * makes its own antialiased paint and disposes of it, so no colour or style carries over to the
 * next. Within and At change the canvas only while their callback runs and then restore it, so
 * they can be nested.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>The few strokes that faces and clothes are painted with. Paths are written as SVG path data.</summary>
internal readonly struct Brush(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public void Oval(Color color, float x, float y, float radiusX, float radiusY, float blur = 0)
    {
        using SKPaint paint = PaintOf(color);
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // With no blur this sets null, which leaves the edge sharp.
        paint.MaskFilter = softness;
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Dot(Color color, float x, float y, float radius) => Oval(color, x, y, radius, radius);

    public void Box(Color color, float x, float y, float width, float height, float round = 0)
    {
        using SKPaint paint = PaintOf(color);
        canvas.DrawRoundRect(x, y, width, height, round, round, paint);
    }

    public void Shape(Color color, string outline)
    {
        using SKPaint paint = PaintOf(color);
        // The data has to be valid SVG path data: the parser returns null for what it can't read,
        // and drawing null throws. The same goes for Line and Within.
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    public void Line(Color color, float width, string course)
    {
        using SKPaint paint = PaintOf(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        using var path = SKPath.ParseSvgPathData(course);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints only inside an outline.</summary>
    public void Within(string outline, Action<Brush> strokes)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // Undoes the clip on leaving, even if the strokes throw. A clip inside another narrows it
        // further.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        strokes(this);
    }

    /// <summary>Paints about another origin, turned clockwise and scaled.</summary>
    public void At(float x, float y, Action<Brush> strokes, float degrees = 0, float scaleX = 1, float scaleY = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        // The last call acts on the strokes first: they are turned, then scaled, then moved. With
        // 90 degrees and a scaleY of 2, the point (10, 0) turns to (0, 10) and stretches to (0,
        // 20).
        canvas.RotateDegrees(degrees);
        strokes(this);
    }

    /// <summary>Paints the same strokes on the right of x = 0 and mirrored on its left.</summary>
    public void BothSides(Action<Brush> strokes)
    {
        // The callback runs twice, and the mirrored strokes land on top where the two overlap at
        // the middle.
        strokes(this);
        At(0, 0, strokes, scaleX: -1);
    }

    private static SKPaint PaintOf(Color color) => new() { Color = color, IsAntialias = true };
}
