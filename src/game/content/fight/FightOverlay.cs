/*
 * Builds a canvas with a red flush around the edges and a spiky burst with a word on it, both
 * handed to a FadeOutCanvas that takes them off again. Build puts the pieces together, PaintBurst
 * draws the burst about the middle of its texture, and Corner gives the points of its outline.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>The shout and the red flush that mark the start of the fight.</summary>
public static class FightOverlay
{
    private const int BurstWidth = 456, BurstHeight = 204, Spikes = 14;

    /// <summary>
    /// The first two stops are both clear, so nothing shows within 54 pixels of the centre (0.6 of
    /// 90). From there the red rises to half strength.
    /// </summary>
    private static readonly Texture Flush = new(128, 128, canvas =>
    {
        SKColor[] colors = [Theme.Red.WithAlpha(0), Theme.Red.WithAlpha(0), Theme.Red.WithAlpha(0.5f)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 90, colors, [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static FadeOutCanvas Build(SceneObject parent)
    {
        Canvas canvas = parent.Canvas("FightOverlay", Theme.NameTagOrder);
        Picture flush = canvas.Picture(Flush).Fill();

        // Below the crosshair, because the face of whoever was just hit is on and above it.
        Picture shout = canvas.Picture(new Texture(BurstWidth, BurstHeight, PaintBurst)).At(Anchor.Centre, 0, 170).Sized(340, 152);
        shout.Rotation = -6;
        return canvas.Object.Add(new FadeOutCanvas { image1 = shout, image2 = flush, waitTime = 0.9f, fadeSpeed = 2 });
    }

    private static void PaintBurst(SKCanvas canvas)
    {
        const float FontSize = 74;
        canvas.Translate(BurstWidth / 2, BurstHeight / 2);
        using var outline = new SKPathBuilder();
        // Two corners for each spike, a tip and a notch, make 28 points.
        outline.AddPoly([.. Enumerable.Range(0, 2 * Spikes).Select(Corner)]);
        using SKPath burst = outline.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = Theme.Red };
        using var ink =
            new SKPaint { IsAntialias = true, Color = Theme.Ink, IsStroke = true, StrokeWidth = 11, StrokeJoin = SKStrokeJoin.Round };
        // The ink goes first: the fill then covers the inner half of the 11 pixel stroke and
        // leaves 5.5 outside. The word below is layered in the same way.
        canvas.DrawPath(burst, ink);
        canvas.DrawPath(burst, fill);

        string word = BarStrings.Fight.Text;
        // Text is painted from the left end of its baseline, so it moves left by half its width
        // and down by about 27 pixels to look centred.
        var origin = new Vector2(-Typeface.Heavy.Measure(word, FontSize) / 2, FontSize * 0.36f);
        // The burst is already painted, so its paint can be recoloured for the word.
        fill.Color = Theme.Gold;
        Typeface.Heavy.Paint(canvas, word, origin, FontSize, ink);
        Typeface.Heavy.Paint(canvas, word, origin, FontSize, fill);
    }

    private static SKPoint Corner(int index)
    {
        // Even corners are tips and odd ones notches. A tip reaches at most 0.47 * 204 = 96 pixels
        // up or down, which leaves 6 to the texture's edge, just enough for the ink.
        float reach = index % 2 == 0 ? 0.47f : 0.37f;
        return new SKPoint(BurstWidth * reach * float.CosPi((float)index / Spikes),
            BurstHeight * reach * float.SinPi((float)index / Spikes));
    }
}
