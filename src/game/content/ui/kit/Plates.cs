using SkiaSharp;

namespace Quarlton.Content;

/// <summary>The stretchable backgrounds. All but the frame are painted in greys, to be tinted.</summary>
public static class Plates
{
    private const float Line = 3, Lip = 6;

    /// <summary>A flat rounded rectangle; with a corner of half its height, a pill or a disc.</summary>
    public static readonly NineSlice Round = new(24, (canvas, box) => canvas.FillRound(box, 24, Color.White));

    /// <summary>The rim of a <see cref="Round"/>.</summary>
    public static readonly NineSlice Ring = new(20, (canvas, box) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 5 };
        canvas.DrawRoundRect(SKRect.Inflate(box, -2.5f, -2.5f), 17, 17, paint);
    });

    /// <summary>A raised slab with a dark line around it and a lip below.</summary>
    public static readonly NineSlice Chunky = new(24, (canvas, box) => PaintSlab(canvas, box, 17));

    /// <summary>A <see cref="Chunky"/> disc, for round buttons; draw it with a corner of half its size.</summary>
    public static readonly NineSlice Disc = new(40, (canvas, box) => PaintSlab(canvas, box, 40));

    /// <summary>A strip of cloth with forked ends, for a title: nobody should take it for a button.</summary>
    public static readonly NineSlice Banner = new(31, (canvas, _) =>
    {
        const string Outline = "M4 3H58L47 30L58 58H4L15 30Z";
        var brush = new Brush(canvas);
        brush.Within(Outline, cloth =>
        {
            cloth.Canvas.DrawColor(Color.White.Shade(0.88f));
            cloth.Box(Color.White, 0, 0, 62, 9);
            cloth.Box(Color.White.Shade(0.62f), 0, 51, 62, 11);
        });
        brush.Line(Color.White.Shade(0.14f), 3.5f, Outline);
    });

    /// <summary>A walnut board in a brass frame.</summary>
    public static readonly NineSlice Frame = new(36, (canvas, box) =>
    {
        canvas.FillRound(box, 30, Theme.Ink);
        box.Inflate(-Line, -Line);
        canvas.FillRound(box, 27, Color.Hex(0xA5622A));
        box.Bottom -= 4;
        canvas.FillRound(box, 27, Color.Hex(0xF0B457));
        box.Inflate(-5, -5);
        canvas.FillRound(box, 22, Theme.Ink);
        box.Inflate(-2, -2);
        canvas.FillRound(box, 20, Theme.Walnut);
        new Brush(canvas).At(box.MidX, box.MidY, middle => middle.BothSides(side =>
        {
            foreach (float y in (ReadOnlySpan<float>)[-20.5f, 20.5f])
            {
                side.Dot(Theme.Ink, 22.5f, y, 7.5f);
                side.Dot(Color.Hex(0xC98436), 22.5f, y, 5.5f);
                side.Dot(Color.Hex(0xFFD98A), 22.5f, y - 1, 3.8f);
            }
        }));
    });

    /// <summary>A soft round light that fades to nothing.</summary>
    public static readonly Texture Glow = new(128, 128, canvas =>
    {
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];
        using SKShader light = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawPaint(paint);
    });

    /// <summary>Spokes of light that fade to nothing, to turn behind a prize.</summary>
    public static readonly Texture Rays = new(256, 256, canvas =>
    {
        const int Spokes = 12;
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)];
        using SKShader light = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        for (int i = 0; i < Spokes; i++)
            canvas.DrawArc(SKRect.Create(256, 256), i * 360f / Spokes, 180f / Spokes, true, paint);
    });

    /// <summary>A plain disc, for radial fills.</summary>
    public static readonly Texture Circle = new(128, 128, canvas => canvas.FillRound(SKRect.Create(1, 1, 126, 126), 63, Color.White));

    public static void FillRound(this SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void PaintSlab(SKCanvas canvas, SKRect box, float radius)
    {
        canvas.FillRound(box, radius, Color.White.Shade(0.14f));
        box.Inflate(-Line, -Line);
        canvas.FillRound(box, radius - Line, Color.White.Shade(0.6f));
        box.Bottom -= Lip;
        canvas.FillRound(box, radius - Line, Color.White);
        box.Top += Line;

        // Only the corners' rows keep their height, so the sheen has run out by the middle.
        SKColor[] sheen = [Color.White.Shade(0.97f), Color.White.Shade(0.84f)];
        using SKShader light = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.MidX - 1), sheen, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        canvas.DrawRoundRect(box, radius - Line, radius - Line, paint);
        new Brush(canvas).At(box.Left + radius * 0.5f, box.Top + radius * 0.36f, glint => glint.Oval(Color.White, 0, 0, 4.5f, 2.4f), -38);
    }
}
