/*
 * Makes patterns for clothes as painting actions, which an outfit can join with + to lay one over
 * another. They share one layout: x runs from -256 to 256 with the front at 0, and the back is
 * split between the two ends. A motif meant for both sides is therefore drawn at -256, 0 and 256,
 * while one drawn only about 0 stays on the chest.
 */
namespace Quarlton.Content;

// For sport, for the castle and for the grave.
internal static partial class Cloth
{
    public static Action<Brush> Mail => brush =>
    {
        // 22 rows, 12 apart, reach y = 252 and so fill the cloth's 256. Odd rows start 8 further
        // on, half the spacing of 16, so that the rings interlock.
        for (int row = 0; row < 22; row++)
        {
            for (int x = -256 + row % 2 * 8; x <= 256; x += 16)
                brush.Oval(Dark.WithAlpha(0.35f), x, row * 12, 4, 3);
        }
    };

    public static Action<Brush> Bandages => brush =>
    {
        // Each strip crosses a sloping line with a curved one, and both have the same height at
        // -256 and 256, so that they join at the back.
        for (int y = 30; y < 256; y += 30)
            brush.Line(Color.Hex(0x9a8660), 3, $"M-256 {y} L0 {y + 20} L256 {y} M-256 {y + 20} Q0 {y - 6} 256 {y + 20}");
    };

    public static Action<Brush> Number(string number, uint color) => brush =>
    {
        brush.Line(Color.Hex(color), 9, "M-256 48 H-56 Q0 84 56 48 H256");
        // The copies at the two ends each show one half, and these meet as a whole number on the
        // back.
        foreach (int x in (ReadOnlySpan<int>)[-256, 0, 256])
            Pictures.Write(brush, number, x, 116, 66, Color.Hex(color));
    };

    /// <summary>A tracksuit's zip, and the chevron across it.</summary>
    public static Action<Brush> Zip(uint color) => brush =>
    {
        brush.Line(Color.Hex(color), 18, "M-256 76 H-90 L0 108 L90 76 H256");
        // The pale chevron follows the coloured one 17 lower, which clears that line's half-width
        // of 9 and leaves a gap.
        brush.Line(Cream, 6, "M-256 93 H-90 L0 125 L90 93 H256 M0 50 V200");
    };

    public static Action<Brush> Bolt(uint color) =>
        brush => brush.Shape(Color.Hex(color), "M8 66 L-26 114 H-4 L-12 152 L28 100 H6 L22 66Z");

    /// <summary>A cloth down the front and the back, with a cross on it.</summary>
    public static Action<Brush> Tabard(uint color, uint cross) => brush =>
    {
        foreach (int x in (ReadOnlySpan<int>)[-256, 0, 256])
        {
            brush.Box(Color.Hex(color), x - 66, 0, 132, 256);
            brush.Box(Color.Hex(cross), x - 9, 72, 18, 84);
            brush.Box(Color.Hex(cross), x - 34, 94, 68, 18);
        }
    };

    /// <summary>
    /// Draws a single diamond about the origin; Scattered does the placing.
    /// </summary>
    public static Action<Brush> Diamonds(uint color) => Scattered(brush => brush.Shape(Color.Hex(color), "M0 -16 L32 0 L0 16 L-32 0Z"));

    public static Action<Brush> Laces => brush =>
    {
        brush.Shape(Dark, "M-26 40 H26 L0 140Z");
        brush.Line(Cream, 4, "M-20 66 L16 80 L-13 94 L9 108 M20 66 L-16 80 L13 94 L-9 108");
    };

    public static Action<Brush> Amulet(uint gem) => brush =>
    {
        // The chain's lowest point is y = 99, from (48 + 2 * 150 + 48) / 4. The disc, centred at
        // 112, is drawn afterwards to hang from it.
        brush.Line(Brass, 5, "M-56 48 Q0 150 56 48");
        brush.Dot(Brass, 0, 112, 19);
        brush.Dot(Color.Hex(gem), 0, 112, 12);
    };
}
