using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Widgets;

/// <summary>
/// A picture drawn only in upright bands across it, such as the stretches of a line that a selection covers: in a line
/// that mixes directions, what is selected may lie in several places.
/// </summary>
public sealed class Highlight : Picture
{
    private readonly List<(float Left, float Right)> bands = [];

    /// <summary>The bands, from this widget's left edge, in its own units.</summary>
    public IReadOnlyList<(float Left, float Right)> Bands => bands;

    /// <summary>
    /// Covers the given stretches, from the left and in units of <paramref name="scale"/>, moved by <paramref name="shift"/>.
    /// The widget spans the leftmost to the rightmost of them.
    /// </summary>
    public void Cover(IReadOnlyList<(float Left, float Right)> stretches, float scale, float shift)
    {
        bands.Clear();
        float left = stretches.Count > 0 ? stretches[0].Left : 0;
        foreach ((float start, float end) in stretches)
            bands.Add(((start - left) * scale, (end - left) * scale));

        Position = Position with { X = left * scale + shift };
        Size = Size with { X = bands.Count > 0 ? bands[^1].Right : 0 };
    }

    internal override void Draw(List<ScreenQuad> quads)
    {
        if (Texture is not { } texture || Color.A <= 0)
            return;

        foreach ((float left, float right) in bands)
            Emit(quads, texture == Solid ? null : texture, new Rect(left, 0, right - left, ActualSize.Y), Rect.Unit, Tint);
    }
}
