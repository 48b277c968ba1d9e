/*
 * Inverts a widget's usual pointer test and drawing: the rectangle itself stays open, and the rest
 * of its clip is shaded and blocks the pointer.
 */
using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Widgets;

/// <summary>A hole in a shade: everything around this rectangle is darkened and out of the pointer's reach.</summary>
public class Unmask : Widget
{
    public Unmask() => BlocksPointer = true;

    public Color Shade { get; set; } = Color.Black.WithAlpha(0.7f);

    internal override bool Covers(Vector2 pixel) => Clip.Contains(pixel) && !ScreenRect.Contains(pixel);

    internal override void Draw(List<ScreenQuad> quads)
    {
        Rect hole = ScreenRect.Intersect(Clip);
        // Four strips that do not overlap, since doubled translucent shade would be darker:
        // full-width ones above and below, and ones of the hole's height beside it.
        Darken(quads, Clip.Min, new Vector2(Clip.Right, hole.Y));
        Darken(quads, new Vector2(Clip.X, hole.Y), new Vector2(hole.X, hole.Bottom));
        Darken(quads, new Vector2(hole.Right, hole.Y), new Vector2(Clip.Right, hole.Bottom));
        Darken(quads, new Vector2(Clip.X, hole.Bottom), Clip.Max);
    }

    private void Darken(List<ScreenQuad> quads, Vector2 min, Vector2 max) =>
        quads.Add(new ScreenQuad(null, Rect.Unit, Shade.WithAlpha(Shade.A * Opacity), min, new(max.X, min.Y), max,
            new(min.X, max.Y), Clip));
}
