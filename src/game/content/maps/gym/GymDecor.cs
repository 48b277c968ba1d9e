/*
 * Models three decorative Props for the gym: a patch of sunlight, a climbing wall and door handles
 * with a mat. None of them declares solids. The sunlight is a painted picture on a flat sheet,
 * while the others are built from shapes, with Scatter breaking up the regular grid of holds.
 */
using static Quarlton.Content.GymPaints;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>What is in the gym only to be looked at.</summary>
internal static class GymDecor
{
    /// <summary>The patch of sun that a skylight throws on the floor.</summary>
    public static Prop Sunlight { get; } = new("Sunlight", mesh =>
    {
        // Lies face up, and 0.006 above the floor so that the two surfaces don't flicker.
        using (mesh.At(new(0, 0.006f, 0), new(-90, 0, 0)))
            Pictures.Sheet(mesh.Paint(Color.White, glow: 1), 3.8f, 1.9f, 0);
    })
    {
        Picture = Pictures.Painted(2, 1, brush =>
        {
            // Each pane starts 30 further right, at 10, 40 and 70, and leans 8 to the left.
            for (int pane = 0; pane < 3; pane++)
                brush.Shape(Color.Hex(0xfff4c0).WithAlpha(0.4f), $"M{10 + pane * 30} 3h26l-8 44h-26z");
        }),
    };

    public static Prop ClimbingWall { get; } = new("Climbing wall", mesh =>
    {
        const float Width = 3, Height = 4.4f;
        mesh.Paint(Violet).Box(new(0, Height / 2, 0.04f), new(Width, Height, 0.1f), 0.03f);
        for (int hold = 0; hold < 28; hold++)
        {
            // The remainder gives one of four columns and the whole division one of seven rows.
            // Hold 9 is column 1, row 2, so before scattering it sits at x -0.57, y 1.55. Depth
            // 0.09 is the board's face, so half of each hold is sunk in it.
            Vector3 spot = new((hold % 4 + Scatter(hold) * 0.7f) * 0.68f - 1.25f, 0.45f + (hold / 4 + Scatter(hold, 1) * 0.6f) * 0.55f,
                0.09f);
            mesh.Paint(Bright[hold % 5], gloss: 0.4f).Ellipsoid(spot, new(0.09f + Scatter(hold, 2) * 0.07f, 0.08f, 0.08f));
        }
    });

    public static Prop DoorHandles { get; } = new("Door handles", mesh => mesh.BothSides(side => side
        .Paint(Steel, gloss: 0.9f)
        .Tube(0.03f, new(0.2f, 0.9f, 0.05f), new(0.2f, 0.95f, 0.15f), new(0.2f, 1.45f, 0.15f), new(0.2f, 1.5f, 0.05f))
        .Paint(Navy).Box(new(0.65f, 0.22f, 0.05f), new(1.3f, 0.44f, 0.06f))
        .Paint(Red).Box(new(0.6f, 0.005f, 0.75f), new(1.2f, 0.02f, 1.2f))));
}
