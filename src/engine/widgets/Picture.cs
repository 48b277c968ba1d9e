using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Widgets;

/// <summary>How a picture shows less than all of itself.</summary>
public enum FillStyle { FromLeft, Clockwise }

/// <summary>A tinted texture. Without a texture it draws nothing.</summary>
public class Picture : Widget
{
    /// <summary>The texture of a plain colour.</summary>
    public static readonly Texture Solid = new(1, 1, canvas => canvas.Clear(Color.White));

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Fits the texture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Draws the corners of a <see cref="NineSlice"/> at this size instead of their own.</summary>
    public float? Corner { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillStyle FillStyle { get; set; }

    private protected virtual Color Tint => Color;

    internal override void Draw(List<ScreenQuad> quads)
    {
        if (Texture is not { } texture || Fill <= 0 || Color.A <= 0)
            return;

        Vector2 natural = new(texture.Width, texture.Height), room = ActualSize / natural;
        Vector2 size = KeepsAspect ? natural * MathF.Min(room.X, room.Y) : ActualSize;
        Rect area = new((ActualSize - size) / 2, size), filled = area with { Width = area.Width * Fill };
        if (Fill < 1 && FillStyle == FillStyle.Clockwise)
            Emit(quads, PieSlices.Of(texture, Fill), area, Rect.Unit, Tint);
        else if (texture is NineSlice slices)
            DrawSliced(quads, slices, filled);
        else
            Emit(quads, texture == Solid ? null : texture, filled, Rect.Unit with { Width = Fill }, Tint);
    }

    private void DrawSliced(List<ScreenQuad> quads, NineSlice texture, Rect area)
    {
        float corner = MathF.Min(Corner ?? texture.Corner, MathF.Min(area.Width, area.Height) / 2);
        ReadOnlySpan<float> xs = [area.X, area.X + corner, area.Right - corner, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + corner, area.Bottom - corner, area.Bottom];
        ReadOnlySpan<float> uv = [0, 0.5f, 0.5f, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var piece = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                Emit(quads, texture, piece, new Rect(uv[column], uv[row], uv[column + 1] - uv[column], uv[row + 1] - uv[row]), Tint);
            }
        }
    }
}
