using SkiaSharp;

namespace Quarlton.Content;

/// <summary>The picture that stands for the game on a desktop: a fat tumbling Q on a warm tile, like the first letter of the logo.</summary>
public static class AppIcon
{
    // On a canvas 100 wide, as the systems' own icons leave a margin around the tile.
    private const float Margin = 9, Corner = 22, Border = 4.5f, LetterSize = 72, Tilt = -7;

    public static void Paint(SKCanvas canvas, int side)
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(side / 100f);
        var tile = SKRect.Create(Margin, Margin, 100 - 2 * Margin, 100 - 2 * Margin);
        using var ink = new SKPaint { IsAntialias = true, Color = Theme.Ink };
        canvas.DrawRoundRect(tile, Corner, Corner, ink);

        tile.Inflate(-Border, -Border);
        using SKShader glow = SKShader.CreateLinearGradient(
            new(0, tile.Top), new(0, tile.Bottom), [Theme.Orange, Theme.Red], SKShaderTileMode.Clamp);
        using var warm = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawRoundRect(tile, Corner - Border, Corner - Border, warm);

        canvas.Translate(50, 50);
        canvas.RotateDegrees(Tilt);
        var origin = new Vector2(-Typeface.Heavy.Measure("Q", LetterSize) / 2, LetterSize * 0.36f);
        using var outline =
            new SKPaint { IsAntialias = true, Color = Theme.Ink, IsStroke = true, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round };
        using SKShader gold = SKShader.CreateLinearGradient(
            new(0, -LetterSize * 0.36f), new(0, LetterSize * 0.36f), [Color.Hex(0xFFEE8A), Theme.Gold], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        Typeface.Heavy.Paint(canvas, "Q", origin, LetterSize, outline);
        Typeface.Heavy.Paint(canvas, "Q", origin, LetterSize, fill);
    }
}
