using static Quarlton.Content.GymPaints;
using static Quarlton.Content.Palette;
using static Quarlton.Content.Pictures;

namespace Quarlton.Content;

/// <summary>What hangs on the gym's walls.</summary>
internal static class GymPictures
{
    private static readonly Color Skin = Color.Hex(0xf0b088);

    public static Prop Exit { get; } = Neon("EXIT", 1.2f, 0.46f, Color.Hex(0x58f080));
    public static Prop Open { get; } = Neon("OPEN ALL DAY", 2.4f, 0.46f, Pink);
    public static Prop Showers { get; } = Neon("SHOWERS", 1.9f, 0.46f, Color.Hex(0x48e0ff));

    public static Prop Name { get; } = Framed(5.4f, 1.1f, Navy, brush =>
    {
        brush.Box(Navy, 0, 0, 100, 21);
        brush.At(50, 10, middle => middle.BothSides(side =>
        {
            side.Box(Steel, 36, -0.7f, 12.5f, 1.4f, 0.5f);
            side.Box(Orange, 40, -7.5f, 3.4f, 15, 1);
            side.Box(Yellow, 43.8f, -5, 2.8f, 10, 1);
        }));
        Write(brush, "IRON JAW GYM", 50, 10.2f, 9, White);
    });

    public static Prop Scoreboard { get; } = Framed(2.2f, 0.6f, Rubber, brush =>
    {
        brush.Box(Soot, 0, 0, 100, 28);
        Write(brush, "HOME", 20, 6, 6, White);
        Write(brush, "GUEST", 80, 6, 6, White);
        Write(brush, "08", 20, 18, 16, Orange);
        Write(brush, "01", 80, 18, 16, Lime);
        Write(brush, "3:00", 50, 14, 11, Yellow);
    });

    public static Prop NoPain { get; } = Framed(1.05f, 1.45f, White, brush =>
    {
        brush.Box(Pink, 0, 0, 100, 140);
        brush.Dot(Yellow, 50, 70, 38);
        brush.Line(Navy, 7, "M37 66L34 48Q50 38 66 48L63 66");
        brush.Dot(Navy, 50, 78, 22);
        Write(brush, "99", 50, 79, 20, White);
        Write(brush, "NO PAIN", 50, 17, 19, White);
        Write(brush, "JUST KIDDING", 50, 124, 13, Navy);
    });

    public static Prop LegDay { get; } = Framed(1.05f, 1.45f, White, brush =>
    {
        brush.Box(Lime, 0, 0, 100, 140);
        brush.Dot(White, 50, 70, 38);
        brush.Shape(Red, "M22 52h20q6 14 24 18t16 16H22z");
        brush.Box(Navy, 19, 84, 66, 8, 4);
        brush.Line(White, 3, "M42 68l6-6M50 73l6-6");
        Write(brush, "EVERY DAY", 50, 17, 16, Navy);
        Write(brush, "IS LEG DAY", 50, 124, 16, Navy);
    });

    public static Prop Champion { get; } = Framed(1.05f, 1.45f, Brass, brush =>
    {
        brush.Box(Violet, 0, 0, 100, 140);
        brush.At(50, 0, middle => middle.BothSides(side =>
        {
            side.Line(Skin, 11, "M16 80H34V58");
            side.Dot(Red, 34, 52, 10);
            side.Shape(Yellow, "M-1 72H20L14 110H-1Z");
        }));
        brush.Dot(Skin, 50, 56, 17);
        brush.Line(Soot, 3, "M43 53h.1M57 53h.1M43 62q7 6 14 0");
        Write(brush, "MEMBER", 50, 19, 18, White);
        Write(brush, "OF THE MONTH", 50, 125, 12, White);
    });

    public static Prop Mirror { get; } = Framed(3.6f, 1.9f, Steel, brush =>
    {
        // The far wall, as it would show in the glass.
        foreach ((Color band, float top) in
            (ReadOnlySpan<(Color, float)>)[(Sky, 0), (Buff, 8), (Yellow, 30), (Orange, 32), (Sky, 35), (Pine, 44)])
            brush.Box(band, 0, top, 100, 54);
        brush.Box(Navy, 9, 12, 26, 14);
        brush.Box(Color.Hex(0x88d0ff), 10, 13, 24, 12);
        brush.Line(Oak, 0.9f, "M58 16V44M70 16V44M58 19h12M58 24h12M58 29h12M58 34h12M58 39h12");
        brush.Box(Color.Hex(0xb0e4ff).WithAlpha(0.4f), 0, 0, 100, 54);
        brush.Shape(Color.White.WithAlpha(0.4f), "M22 0h9L9 54H0zM35 0h3L16 54h-3zM76 0h12L66 54H54zM91 0h2L71 54h-2z");
        brush.Line(Steel.Shade(0.8f), 0.5f, "M33.3 0V54M66.6 0V54");
    });

    public static Prop Window { get; } = Glazed(3, 1.7f, columns: 3);

    public static Prop GlassDoors { get; } = Glazed(2.6f, 2.6f, columns: 2);

    private static Prop Glazed(float width, float height, int columns) => new("Window", mesh =>
    {
        for (int bar = 0; bar <= columns; bar++)
            mesh.Paint(Navy).Box(new(width * ((float)bar / columns - 0.5f), 0, 0.04f), new(0.08f, height, 0.08f));
        foreach (float y in (ReadOnlySpan<float>)[-height / 2, height / 2])
            mesh.Box(new(0, y, 0.05f), new(width + 0.2f, 0.1f, 0.14f), 0.02f);
        Sheet(mesh.Paint(Color.White, glow: 1), width, height, 0.04f);
    })
    {
        Picture = Painted(width, height, brush => PaintDay(brush, 100 * height / width)),
        Fittings = window => Lamps.Shine(window, new(0, -0.2f, 1.4f), Daylight, intensity: 0.7f, range: 6),
    };

    private static void PaintDay(Brush brush, float height)
    {
        brush.Box(Color.Hex(0x68bcff), 0, 0, 100, height + 1);
        brush.Oval(Color.Hex(0xe0f4ff), 50, height, 90, height / 2, blur: 12);
        for (int puff = 0; puff < 6; puff++)
            brush.Oval(Color.White, 14 + puff / 3 * 52 + puff % 3 * 7, 13 + puff / 3 * 6 - puff % 3 % 2 * 3, 7, 4);
        for (int tower = 0; tower < 8; tower++)
            brush.Box(Color.Hex(0x98b8e0).Varied(0.08f, tower), tower * 13, height * (0.5f + Scatter(tower, 2) * 0.25f), 11, height);
        for (int tree = 0; tree < 9; tree++)
            brush.Dot(Lime.Varied(0.15f, tree), tree * 12.5f, height, 7 + Scatter(tree) * 5);
    }
}
