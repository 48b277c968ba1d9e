/*
 * Models the hat rack, the plate rail and the cue rack, which are drawn outwards from the wall
 * along positive Z. Unlike the props of the counter, they set no collision shapes.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

// Racks and shelves. Their origin is on the wall.
internal static partial class BarProps
{
    public static Prop HatRack { get; } = new("Hat rack", mesh =>
    {
        Color[] felts = [Red, Soot, Brass, Blue];
        mesh.Paint(Oak).Box(new(0, 0, 0.03f), new(2.3f, 0.2f, 0.06f), 0.025f);
        // The pegs lie at -0.84, -0.28, 0.28 and 0.84, centred for four hats. A hat is modelled
        // upright and tipped by 80 to hang; its scope ends with each pass, so the turns do not add
        // up.
        foreach ((int index, Color felt) in felts.Index())
        {
            using MeshBuilder.Scope peg = mesh.At(new(index * 0.56f - 0.84f, -0.1f, 0.08f), new(80, 0, 0));
            mesh.Paint(felt).Cylinder(default, new(0, 0.025f, 0), 0.24f).Ellipsoid(new(0, 0.04f, 0), new(0.15f, 0.16f, 0.15f));
            mesh.Paint(Cream).Torus(new(0, 0.045f, 0), 0.145f, 0.02f);
        }
    });

    /// <summary>
    /// The bracket is written once, at 0.65, and BothSides mirrors it to -0.65.
    /// </summary>
    public static Prop PlateRail { get; } = new("Plate rail", mesh => mesh
        .Paint(Oak).Box(new(0, -0.03f, 0.07f), new(1.7f, 0.06f, 0.14f), 0.02f)
        .BothSides(side => side.Box(new(0.65f, -0.13f, 0.04f), new(0.06f, 0.16f, 0.08f))));

    public static Prop CueRack { get; } = new("Cue rack", mesh =>
    {
        mesh.Paint(Oak).Box(new(0, 0, 0.06f), new(1.1f, 0.08f, 0.14f), 0.02f).Box(new(0, 1.1f, 0.04f), new(1.1f, 0.08f, 0.08f), 0.02f);
        // The wider gap in the middle parts the blue pair from the green. Shaft and butt meet at
        // 0.45 with the same radius, 0.022, so no step shows.
        foreach (float x in (ReadOnlySpan<float>)[-0.4f, -0.2f, 0.2f, 0.4f])
        {
            mesh.Paint(Pine).Cylinder(new(x, 0.45f, 0.09f), new(x, 1.5f, 0.09f), 0.022f, 0.012f);
            mesh.Paint(x < 0 ? Blue : Green).Cylinder(new(x, 0, 0.09f), new(x, 0.45f, 0.09f), 0.028f, 0.022f);
        }
    });
}
