using SkiaSharp;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>Things for walls that are painted rather than modelled. Their origin is their middle.</summary>
internal static class Pictures
{
    private const float PixelsPerMetre = 256;

    /// <summary>A picture in a frame. It is painted on a canvas 100 wide, with its origin at the top left.</summary>
    public static Prop Framed(float width, float height, Color frame, Action<Brush> strokes) => new("Picture", mesh =>
    {
        mesh.Paint(frame).Box(new(0, 0, 0.025f), new(width + 0.16f, height + 0.16f, 0.06f), 0.025f);
        Sheet(mesh.Paint(Color.White, glow: 0.15f), width, height, 0.06f);
    })
    {
        Picture = Painted(width, height, strokes),
    };

    /// <summary>Glowing letters on a dark board, which tint the wall around them.</summary>
    public static Prop Neon(string text, float width, float height, Color color) => new("Neon sign", mesh =>
    {
        mesh.Paint(Color.Hex(0x2c1c28)).Box(new(0, 0, 0.03f), new(width, height, 0.06f), 0.03f);
        Sheet(mesh.Paint(Color.White, glow: 1), width, height, 0.065f);
    })
    {
        Picture = Painted(width, height, brush =>
        {
            float middle = 50 * height / width;
            Write(brush, text, 50, middle, middle * 1.35f, color, blur: 14);
            Write(brush, text, 50, middle, middle * 1.35f, color, blur: 4);
            Write(brush, text, 50, middle, middle * 1.35f, Color.Blend(color, Color.White, 0.55f));
        }),
        Fittings = sign => Lamps.Shine(sign, new(0, 0, 0.6f), color, intensity: 1.3f, range: 2.2f + width / 2),
    };

    /// <summary>A window on the town at night, between curtains.</summary>
    public static Prop NightWindow(Color curtains, bool moon) => new("Window", mesh =>
    {
        const float Width = 1.5f, Height = 1.5f;
        mesh.Paint(Cream.Shade(0.85f)).Box(new(0, 0, 0.05f), new(0.05f, Height, 0.05f)).Box(new(0, 0.1f, 0.05f), new(Width, 0.05f, 0.04f));
        mesh.Box(new(0, -Height / 2 - 0.04f, 0.08f), new(Width + 0.4f, 0.09f, 0.2f), 0.03f);
        mesh.Paint(Brass).Capsule(new(-1.15f, 0.86f, 0.12f), new(1.15f, 0.86f, 0.12f), 0.028f);
        mesh.BothSides(side =>
        {
            for (int fold = 0; fold < 3; fold++)
                side.Paint(curtains.Varied(0.1f, fold))
                    .Capsule(new(0.83f + fold * 0.08f, -0.7f, 0.09f), new(0.66f + fold * 0.16f, 0.76f, 0.09f), 0.06f, 0.1f);
        });
        Sheet(mesh.Paint(Color.White, glow: 1), Width, Height, 0.02f);
    })
    {
        Picture = Painted(1.5f, 1.5f, brush => PaintNight(brush, moon)),
        Fittings = window => Lamps.Shine(window, new(0, 0.1f, 0.8f), Moonlight, intensity: 0.8f, range: 4),
    };

    /// <summary>
    /// Writes one bold line about a centre, smaller if it would not fit the canvas. The blur is in hundredths of its size.
    /// </summary>
    public static void Write(Brush brush, string text, float x, float y, float size, Color color, float blur = 0)
    {
        const float Widest = 88;
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = softness };
        size *= MathF.Min(1, Widest / Typeface.Heavy.Measure(text, size));
        Typeface.Heavy.Paint(brush.Canvas, text, new Vector2(x - Typeface.Heavy.Measure(text, size) / 2, y + size * 0.36f), size, paint);
    }

    /// <summary>A texture of the given size in metres, painted on a canvas 100 wide.</summary>
    public static Texture Painted(float width, float height, Action<Brush> strokes) =>
        new((int)(width * PixelsPerMetre), (int)(height * PixelsPerMetre), canvas =>
        {
            canvas.Scale(width * PixelsPerMetre / 100);
            strokes(new Brush(canvas));
        });

    /// <summary>Adds the sheet that shows a prop's <see cref="Prop.Picture"/>.</summary>
    public static void Sheet(MeshBuilder mesh, float width, float height, float ahead)
    {
        mesh.Slot = 1;
        mesh.Quad(new(0, 0, ahead), -Vector3.UnitX * width, Vector3.UnitY * height);
        mesh.Slot = 0;
    }

    public static void PaintNight(Brush brush, bool moon)
    {
        brush.Box(Color.Hex(0x1c2858), 0, 0, 100, 100);
        brush.Oval(Color.Hex(0x4c68b8), 50, 95, 90, 45, blur: 16);
        for (int star = 0; star < 24; star++)
            brush.Dot(Cream, Scatter(star, 1) * 100, Scatter(star, moon ? 2 : 3) * 55, 0.35f + Scatter(star, 4) * 0.4f);
        if (moon)
        {
            brush.Oval(Color.Hex(0xa8c0ff), 68, 22, 13, 13, blur: 6);
            brush.Dot(Cream, 68, 22, 9);
        }

        for (int house = 0; house < 6; house++)
        {
            float top = 58 + Scatter(house, moon ? 5 : 6) * 22, left = house * 17 - 1;
            brush.Shape(Color.Hex(0x141a38), $"M{left} 100V{top}l8.6 -7l8.6 7V100Z");
            brush.Box(Color.Hex(0xffcc66), left + 4 + house % 2 * 5, top + 5, 3.5f, 5, 0.6f);
        }
    }
}
