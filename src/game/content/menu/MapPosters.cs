using SkiaSharp;
using static Quarlton.Content.IconBrush;

namespace Quarlton.Content;

/// <summary>A small painted poster of each map, on a grid of 100 with a fifth more to either side.</summary>
internal static class MapPosters
{
    private const int Width = 364, Height = 280;
    private const float Outline = 5;
    private const string Stripes = "M-4 0V78M14 0V78M32 0V78M50 0V78M68 0V78M86 0V78M104 0V78";
    private const string Bricks = "M-20 16H120M-20 34H120M-20 52H120M-20 70H120M0 0V16M34 0V16M68 0V16M102 0V16M16 16V34M50 16V34M84 16V34"
        + "M0 34V52M34 34V52M68 34V52M102 34V52M16 52V70M50 52V70M84 52V70";

    private static readonly Color Bone = Color.Hex(0xF4EBD4), Iron = Color.Hex(0x4A4E60);

    public static readonly Texture Bar = Poster(0x2F7A66, 0xB5692F, 0xFFC060, Stripes, brush => brush
        .Shape(Theme.Green.Shade(0.75f), "M4 86V50Q4 42 11 38V20H19V38Q26 42 26 50V86Z", outline: Outline)
        .Fill(Theme.Cream, Box(6.5f, 56, 17, 16, 2))
        .Shape(Theme.Cream, "", "M78 46H88Q96 46 96 56V62Q96 72 88 72H78", 6, Outline)
        .Shape(Theme.Gold, Box(38, 32, 42, 56, 7), outline: Outline).Line(Theme.Orange, "M49 50V78M59 50V78M69 50V78", 4)
        .Shape(Color.White, Circle(43, 31, 10) + Circle(58, 25, 12) + Circle(74, 30, 10) + Box(39, 30, 9, 18, 4), outline: Outline));

    public static readonly Texture Gym = Poster(0x3C86C8, 0xD8A860, 0xC8F0FF, "M-20 18H120M-20 26H120", brush => brush
        .Shape(Iron, "", "M30 86V50M70 86V50", 5, Outline).Shape(Theme.Red, Box(22, 68, 56, 10, 4), outline: Outline)
        .Shape(Color.Hex(0xD8DCE8), "", "M-4 44H104", 5, Outline)
        .Shape(Iron, Box(1, 30, 9, 28, 3) + Box(90, 30, 9, 28, 3), outline: Outline)
        .Shape(Theme.Red, Box(10, 20, 13, 48, 4) + Box(77, 20, 13, 48, 4), outline: Outline));

    public static readonly Texture Dungeon = Poster(0x5E5654, 0x403836, 0xFF9A3C, Bricks, brush =>
    {
        brush.Shape(Color.Hex(0x18100E), "M26 80V44A24 24 0 0 1 74 44V80Z", outline: Outline)
            .Line(Color.Hex(0x8A8E9C), "M34 30V79M45 23V79M55 23V79M66 30V79M28 46H72M28 64H72", 3);
        foreach (float x in new[] { 5f, 95 })
        {
            brush.Shape(Theme.Wood, Box(x - 3, 42, 6, 22, 2), outline: Outline)
                .Shape(Theme.Orange, FormattableString.Invariant($"M{x} 16q18 26 0 28q-18 -2 0 -28Z"), outline: Outline)
                .Fill(Theme.Gold, Oval(x, 37, 4, 6));
        }
    });

    public static readonly Texture Crypt = Poster(0x3C3462, 0x28224A, 0x5CF0C0, Bricks, brush => brush
        .Shape(Bone, "", "M16 84L84 56M16 56L84 84", 7, Outline)
        .Shape(Bone, Oval(50, 42, 26, 24) + Box(36, 54, 28, 20, 6), outline: Outline)
        .Fill(Theme.Ink, Circle(39, 44, 7.5f) + Circle(61, 44, 7.5f) + "M50 51L54 59H46Z").Line(Theme.Ink, "M45 66V74M55 66V74", 2.5f)
        .Fill(Color.Hex(0x5CF0C0), Circle(39, 44, 3) + Circle(61, 44, 3)));

    private static Texture Poster(uint wall, uint floor, uint light, string joints, Action<IconBrush> subject) =>
        new(Width, Height, canvas => PaintPoster(canvas, wall, floor, light, joints, subject));

    private static void PaintPoster(SKCanvas canvas, uint wall, uint floor, uint light, string joints, Action<IconBrush> subject)
    {
        using var frame = new SKRoundRect(SKRect.Create(Width, Height), 20);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawColor(Color.Hex(wall));
        canvas.Translate((Width - Height) / 2f, 0);
        canvas.Scale(Height / 100f);
        var brush = new IconBrush(canvas);
        brush.Line(Theme.Ink.WithAlpha(0.22f), joints, 2).Shape(Color.Hex(floor), "M-30 79H130V110H-30Z", outline: 4);
        new Brush(canvas).Oval(Color.Hex(light).WithAlpha(0.55f), 50, 44, 44, 30, blur: 14);
        subject(brush);
    }
}
