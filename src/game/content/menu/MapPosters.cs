/*
 * Holds the room and the props that the map posters share. Poster sets up the canvas, paints the
 * bare room, runs the caller's furnish callback in poster units and darkens the corners over the
 * result. Tiles and Blocks cover the floor and walls within their outlines, while ShadeSides,
 * Shine, Fire and Local add to whatever is there already. The outlines, Horizon and FloorLine
 * describe one perspective and must change together.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>
/// A small painting of each map as a player first sees it. The canvas is 100 high and 130 wide, with x = 0 in its middle; the far
/// wall runs from -44 to 44 and from 16 to 66.
/// </summary>
internal static partial class MapPosters
{
    private const int Width = 364, Height = 280;
    /// <summary>
    /// A point on the far wall moves away from height 46 as it nears the viewer. At scale 1.5 the
    /// corner (44, 66) becomes (66, 76) and (44, 16) becomes (66, 1), which are the corners in
    /// Floor and Walls.
    /// </summary>
    private const float Horizon = 46, FloorLine = 66;
    private const string Floor = "M-44 66H44L66 76V100H-66V76Z", Walls = "M-66 1L-44 16H44L66 1V76L44 66H-44L-66 76Z";

    private static Texture Poster(uint ceiling, uint walls, uint floor, Action<Brush> furnish) => new(Width, Height, canvas =>
    {
        using var frame = new SKRoundRect(SKRect.Create(Width, Height), 20);
        // The clip is set before the canvas is scaled, so the corner radius of 20 is in pixels.
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawColor(Color.Hex(ceiling));
        canvas.Translate(Width / 2f, 0);
        // The scale is 280 / 100 = 2.8, which makes the width 364 / 2.8 = 130 units. Changing the
        // ratio of Width to Height would break the fit of the outlines.
        canvas.Scale(Height / 100f);
        var brush = new Brush(canvas);
        brush.Shape(Color.Hex(walls), Walls);
        brush.Shape(Color.Hex(floor), Floor);
        furnish(brush);
        // The gradient is in poster units as well, so furnish must leave the transform and clip as
        // it found them. It is clear up to 45 from the centre; a corner is about 82 away and gets
        // an alpha near 0.45.
        using var corners = SKShader.CreateRadialGradient(
            new SKPoint(0, 50), 90, [SKColors.Empty, Theme.Ink.WithAlpha(0.55f)], [0.5f, 1], SKShaderTileMode.Clamp);
        using var vignette = new SKPaint { Shader = corners };
        canvas.DrawPaint(vignette);
    });

    /// <summary>Visits the tiles of the floor, as outlines in perspective.</summary>
    private static void Tiles(Brush brush, float width, float depth, Func<int, int, Color> paint) => brush.Within(Floor, floor =>
    {
        // A depth of 0.24 gives rows 0 to 2. The last row ends at a scale of at least 1 / 0.3, or
        // a height of about 112, so the floor is covered past its lower edge at 100.
        for (int row = 0; row * depth < 0.7f; row++)
        {
            // Depth shrinks the divisor, so nearer rows grow: with 0.24, row 0 spans scales 1 to
            // 1.32. The minimum of 0.1 keeps the divisor positive when a step would reach the
            // viewer.
            float far = 1 / (1 - row * depth), near = 1 / MathF.Max(0.1f, 1 - (row + 1) * depth);
            for (int column = -10; column < 10; column++)
                floor.Shape(paint(column, row),
                    $"M{Corner(column, far)}L{Corner(column + 1, far)}L{Corner(column + 1, near)}L{Corner(column, near)}Z");
        }

        // Path data needs a decimal point; under a culture with decimal commas, one number would
        // read as two.
        string Corner(int column, float scale) =>
            FormattableString.Invariant($"{column * width * scale} {Horizon + (FloorLine - Horizon) * scale}");
    });

    private static void Blocks(Brush brush, uint stone) => brush.Within(Walls, walls =>
    {
        // Odd rows shift by 6, half a block. Blocks of 11.3 by 5.3 in cells of 12 by 6 leave
        // joints where the wall colour shows.
        for (int row = 0; row < 13; row++)
        {
            for (int column = -6; column < 6; column++)
                walls.Box(Color.Hex(stone).Varied(0.12f, column, row), column * 12 + row % 2 * 6, row * 6, 11.3f, 5.3f, 0.8f);
        }
    });

    /// <summary>Darkens the side walls, which gives the room its corners.</summary>
    private static void ShadeSides(Brush brush) => brush.BothSides(side => side.Shape(Theme.Ink.WithAlpha(0.25f), "M44 16L66 1V76L44 66Z"));

    private static void Shine(Brush brush, uint color, float x, float y, float radius) =>
        brush.Oval(Color.Hex(color).WithAlpha(0.7f), x, y, radius, radius, blur: radius / 2);

    private static void Fire(Brush brush, Flame flame, float x, float y) => brush.At(x, y, fire =>
    {
        fire.Oval(flame.Halo.WithAlpha(0.8f), 0, -3, 7, 7, blur: 4);
        fire.Shape(Palette.Iron, "M-3.5 0h7L1 3V10H-1V3Z");
        // The T segment mirrors the control point (6, 0) to (-6, 0), which makes the flame's left
        // half match its right.
        fire.Shape(flame.Core, "M0 -9Q6 0 0 0T0 -9Z");
    });

    /// <summary>One of the locals, scowling from a lower corner. His hat is painted about the middle of his head.</summary>
    private static void Local(Brush brush, float x, uint skin, uint shirt, Action<Brush> hat) => brush.At(x, 74, local =>
    {
        Color flesh = Color.Hex(skin);
        local.Oval(Theme.Ink.WithAlpha(0.45f), 0, 10, 18, 22, blur: 4);
        // The shirt reaches 74 + 40 = 114, below the picture's edge, so the figure looks cut off
        // by the frame. The head goes over its collar.
        local.Box(Color.Hex(shirt), -16, 10, 32, 30, 9);
        local.Box(flesh, -12, -12, 24, 24, 10);
        local.BothSides(side =>
        {
            side.Dot(flesh.Shade(0.92f), 17, 18, 5.5f);
            side.Dot(Color.White, 5, -1, 3.2f);
            side.Dot(Theme.Ink, 4.4f, -0.6f, 1.5f);
            // The brow is lower at the nose (-3.2) than outside (-6), which makes the scowl.
            side.Line(Theme.Ink, 1.8f, "M2 -3.2L8.5 -6");
        });
        local.Dot(flesh.Shade(0.85f), 0, 2.6f, 2.2f);
        local.Box(Theme.Ink, -4.5f, 6, 9, 3.4f, 1.6f);
        local.Box(Color.White, -3.4f, 6.4f, 6.8f, 1.5f, 0.5f);
        // The hat comes last to cover the top of the head. Anything below about -6 would hide the
        // brows.
        hat(local);
    });
}
