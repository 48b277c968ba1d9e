/*
 * Supplies brush actions that paint cloth in the coordinates Outfit sets up: x runs from -256 to
 * 256 with 0 at the middle of the chest, and y grows downwards. Nothing is painted when a member
 * is read or called; the action runs later, when an Outfit's texture or preview is painted. A
 * pattern fills the whole height and so reaches the sleeve patch, while trimmings are clipped at y
 * = 206. The two ends of x meet at the back, so what is drawn there has to join up.
 */
namespace Quarlton.Content;

/// <summary>The patterns and trimmings that an <see cref="Outfit"/> is made from.</summary>
internal static partial class Cloth
{
    private static readonly Color Cream = Color.Hex(0xfff4e0), Brass = Color.Hex(0xf2c14e), Dark = Color.Hex(0x2a2024);

    public static Action<Brush> Hoops(uint color) => brush =>
    {
        for (int y = 50; y < 256; y += 26)
            brush.Box(Color.Hex(color), -256, y, 512, 13);
    };

    public static Action<Brush> Stripes(uint color, float width) => brush =>
    {
        // The first and last stripes lie on the two edges, half of each outside; where the edges
        // meet at the back, the halves make one whole stripe.
        for (int x = -256; x <= 256; x += 32)
            brush.Box(Color.Hex(color), x - width / 2, 0, width, 256);
    };

    public static Action<Brush> Plaid(uint color) => brush =>
    {
        for (int at = -256; at <= 256; at += 32)
        {
            // The bars are translucent, so a crossing is denser: it covers 1 - 0.58 × 0.58, or
            // about 0.66, against 0.42 elsewhere.
            brush.Box(Color.Hex(color).WithAlpha(0.42f), at - 8, 0, 16, 256);
            brush.Box(Color.Hex(color).WithAlpha(0.42f), -256, at, 512, 16);
        }
    };

    public static Action<Brush> Flowers(uint color) => Scattered(brush =>
    {
        for (int petal = 0; petal < 5; petal++)
            brush.At(0, 0, turned => turned.Oval(Color.Hex(color), 0, -8, 5, 7), degrees: petal * 72);
        brush.Dot(Brass, 0, 0, 4);
    });

    public static Action<Brush> Spots(uint color) => Scattered(brush => brush.Dot(Color.Hex(color), 0, 0, 10));

    public static Action<Brush> TigerStripes =>
        Scattered(brush => brush.Shape(Dark, "M-30 4 Q-4 -14 30 -4 Q0 0 -30 4Z M-14 16 Q4 6 22 12 Q4 14 -14 16Z"));

    public static Action<Brush> Collar(uint color) => brush =>
    {
        brush.BothSides(side => side.Shape(Color.Hex(color), "M0 56 L26 76 L64 52 H256 V0 H0Z"));
        // Each stroke is only 0.1 long, so it takes the pen's caps to show it as a button.
        brush.Line(Color.Hex(color), 8, "M0 88h.1 M0 110h.1 M0 132h.1");
    };

    public static Action<Brush> Braces(uint color) => brush => brush.BothSides(side =>
    {
        side.Line(Color.Hex(color), 13, "M74 30 Q38 70 36 200 M182 30 Q226 80 244 200");
        side.Box(Brass, 28, 150, 17, 12, round: 3);
    });

    public static Action<Brush> Waistcoat(uint color) => brush =>
    {
        // Starting at x = -1 lets the mirrored halves overlap, so no line of shirt shows down the
        // middle; the bottom at 210 lies past the clip at 206.
        brush.BothSides(side => side.Shape(Color.Hex(color), "M-1 112 L48 50 H256 V210 H-1Z"));
        brush.Line(Brass, 8, "M0 122h.1 M0 138h.1 M0 154h.1");
        brush.Line(Brass, 2.5f, "M2 138 Q22 152 44 130");
    };

    public static Action<Brush> Dungarees(uint color) => brush => brush.BothSides(side =>
    {
        side.Shape(Color.Hex(color), "M-1 96 H44 Q48 140 90 142 H256 V210 H-1Z");
        side.Line(Color.Hex(color), 14, "M70 30 Q40 60 34 100 M186 30 Q222 80 230 150");
        side.Dot(Brass, 33, 104, 6);
        side.Line(Color.Hex(color).Shade(0.7f), 3, "M0 114 H20 V130 Q10 138 0 138");
    });

    /// <summary>An open jacket over a shirt of another colour.</summary>
    public static Action<Brush> Lapels(uint shirt, uint lapel) => brush => brush.BothSides(side =>
    {
        // The jacket itself is the outfit's own shirt colour. The lapel is painted second, to
        // cover the edge of this V.
        side.Shape(Color.Hex(shirt), "M-1 0 H52 V48 L-1 140Z");
        side.Shape(Color.Hex(lapel), "M52 44 L66 70 L48 80 L52 92 L0 142Z");
    });

    public static Action<Brush> Tie(uint color) =>
        brush => brush.Shape(Color.Hex(color), "M-12 54 H12 L5 70 L11 112 L0 126 L-11 112 L-5 70Z");

    public static Action<Brush> BowTie(uint color) => brush => brush.BothSides(side =>
    {
        side.Shape(Color.Hex(color), "M0 68 L27 58 V80Z");
        side.Dot(Color.Hex(color), 0, 68, 6);
    });

    public static Action<Brush> Star(uint color) => brush =>
    {
        brush.Dot(Cream, 0, 104, 36);
        brush.Shape(Color.Hex(color), "M0 74 L8 94 L29 95 L13 108 L18 129 L0 117 L-18 129 L-13 108 L-29 95 L-8 94Z");
    };

    public static Action<Brush> Ribs => brush => brush.BothSides(side =>
        side.Line(Cream, 8, "M0 60 V150 M0 74 Q30 66 56 78 M0 92 Q32 86 58 100 M0 110 Q28 106 50 120 M0 128 Q20 126 34 138 M256 50 V160"));

    private static Action<Brush> Scattered(Action<Brush> motif) => brush =>
    {
        for (int row = 0; row < 7; row++)
        {
            // Odd rows start 32 further along, half the spacing of 64, so their 8 motifs fall
            // between the 9 of an even row.
            for (int x = -256 + row % 2 * 32; x <= 256; x += 64)
                brush.At(x, 56 + row * 32, motif);
        }
    };
}
