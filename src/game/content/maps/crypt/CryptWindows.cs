/*
 * Makes two glowing stained-glass windows, each a flat sheet with stonework, a painted picture and
 * a light a little way in front. The painting methods work on a canvas 100 units wide whatever the
 * window's size, so the lancet's 1 by 2.5 gives 100 by 250.
 */
namespace Quarlton.Content;

/// <summary>Stained glass. A window's origin is its middle.</summary>
internal static class CryptWindows
{
    private const string LancetOutline = "M6 244V70Q6 30 50 5Q94 30 94 70V244Z";

    private static readonly Color Lead = Color.Hex(0x281c40), Tracery = Color.Hex(0xa89cd0);
    private static readonly Color[] Glass = [Color.Hex(0xff58a8), Color.Hex(0x48c8ff), Color.Hex(0xffd048), Color.Hex(0x9868ff),
        Color.Hex(0x50f0a8)];

    public static Prop Rose { get; } = new("Rose window", mesh =>
    {
        using (mesh.At(new(0, 0, 0.05f), new(90, 0, 0)))
            mesh.Paint(Tracery).Torus(default, 1.75f, 0.16f);
        Pictures.Sheet(mesh.Paint(Color.White, glow: 1), 3.4f, 3.4f, 0.04f);
    })
    {
        Picture = Pictures.Painted(3.4f, 3.4f, brush => brush.At(50, 50, PaintRose)),
        Fittings = window => Lamps.Shine(window, new(0, -0.6f, 1.8f), Color.Hex(0xff90d0), intensity: 2, range: 7),
    };

    public static Prop Lancet { get; } = new("Lancet window", mesh =>
    {
        mesh.Paint(Tracery).Box(new(0, -1.25f, 0.06f), new(1.25f, 0.14f, 0.2f), 0.04f);
        Pictures.Sheet(mesh.Paint(Color.White, glow: 1), 1, 2.5f, 0.03f);
    })
    {
        Picture = Pictures.Painted(1, 2.5f, PaintLancet),
        Fittings = window => Lamps.Shine(window, new(0, -0.4f, 1), Color.Hex(0xf090e0), intensity: 1.3f, range: 5),
    };

    private static void PaintRose(Brush brush)
    {
        // The lead disc goes down first; the gaps left between the panes then show as leading.
        brush.Dot(Lead, 0, 0, 50);
        for (int petal = 0; petal < 12; petal++)
        {
            brush.At(0, 0, turned => turned.Shape(Glass[petal % 2], "M-3.5 -19L-8.5 -36Q0 -52 8.5 -36L3.5 -19Z"), degrees: petal * 30);
            brush.At(0, 0, turned => turned.Dot(Glass[2 + petal % 2 * 2], 0, -44.5f, 3.6f), degrees: petal * 30 + 15);
        }

        brush.Dot(Glass[3], 0, 0, 17.5f);
        brush.Oval(Relics.Bone, 0, -2, 12, 11);
        brush.Box(Relics.Bone, -7, 4, 14, 9, 2);
        brush.BothSides(side => side.Dot(Lead, 5, -1, 3.6f));
        brush.Line(Lead, 1, "M-3 9v4M0 9v4M3 9v4M0 3.5v1.5");
    }

    private static void PaintLancet(Brush brush)
    {
        brush.Shape(Lead, LancetOutline);
        brush.Within(LancetOutline, inside =>
        {
            for (int pane = 0; pane < 48; pane++)
            {
                (int column, int row) = (pane % 4, pane / 4);
                // Folding about the middle mirrors the colours: row 0 gives 3, 1, 1, 3, and row 2
                // moves each on by one to 4, 2, 2, 4.
                Color glass = Glass[(Math.Abs(column * 2 + row % 2 - 3) + row / 2) % Glass.Length];
                // Odd rows shift by half a column. Each diamond is 26 by 40 in a lattice that has
                // room for 30 by 46, so lead shows in between.
                inside.At(column * 30 + row % 2 * 15 + 5, row * 23, cut => cut.Shape(glass, "M0 -20L13 0L0 20L-13 0Z"));
            }
        });
        // Drawn last and outside the clip, so the full width of the line covers the cut ends of
        // the panes.
        brush.Line(Tracery, 9, LancetOutline);
    }
}
