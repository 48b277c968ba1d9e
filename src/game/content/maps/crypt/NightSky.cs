/*
 * Paints a night sky onto flat surfaces: Horizon for walls, Zenith for the ceiling above them,
 * Painted for an indoor ceiling. The walls fade into the same Deep colour that Zenith uses, so the
 * two meet in one tone. Stars and trees sit 0.01 in front of their panel, towards -Z.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>The sky over the graveyard. It is painted on the walls and ceiling of a tall room, and glows so that no corner shows.</summary>
internal static class NightSky
{
    public const float Height = 9;

    private const float Skyline = 1.7f;

    private static readonly Color Dusk = Color.Hex(0x9858b8), Deep = Color.Hex(0x202468), Forest = Color.Hex(0x2c2860);

    public static Finish Horizon { get; } = (mesh, area) =>
    {
        mesh.SceneryGrid = 1.5f;
        // The blend reaches Deep at Y 8, one unit below the ceiling. The square root hurries it
        // near the skyline: a quarter of the way up it is already half. The paint's own colour is
        // ignored here.
        mesh.Shade = (point, _) => Color.Blend(Dusk, Deep, MathF.Sqrt(Maths.Clamp01((point.Y - Skyline) / (Height - Skyline - 1))));
        Finishes.Panel(mesh.Paint(Deep, glow: 1), area);
        mesh.Shade = null;
        // Height on the right is the constant 9, not the area's own, so the stars fill 4 to 9.
        Stars(mesh, area with { Y = 4, Height = Height - 4 }, size: 0.03f, glow: 1);
        Finishes.Cells(area with { Height = 1 }, 0.7f, 100, 0, (cell, column, _) =>
        {
            float x = cell.Centre.X, top = Skyline + 0.9f + Scatter(column) * 1.1f;
            for (int tier = 0; tier < 3; tier++)
            {
                // A skirt is never let below Skyline. With Scatter at 0 the top is 2.6 and the
                // third tip is 1.8, still above its skirt at 1.7.
                float y = top - tier * 0.4f, half = 0.25f + tier * 0.16f, skirt = MathF.Max(Skyline, y - 0.6f - tier * 0.3f);
                mesh.Paint(Forest, glow: 1).Triangle(new(x - half, skirt, -0.01f), new(x, y, -0.01f), new(x + half, skirt, -0.01f));
            }
        });
    };

    public static Finish Zenith { get; } = (mesh, area) =>
    {
        mesh.SceneryGrid = 4;
        Finishes.Panel(mesh.Paint(Deep, glow: 1), area);
        Stars(mesh, area, size: 0.035f, glow: 1);
    };

    public static Prop Moon { get; } = new("Moon", mesh =>
    {
        mesh.Paint(Color.Hex(0xfff8d8), glow: 1).Cylinder(default, new(0, 0, 0.02f), 1.15f).Paint(Color.Hex(0xe8dcb8), glow: 1);
        // Craters take the second paint set above and end at 0.03, just proud of the disc's 0.02.
        for (int crater = 0; crater < 5; crater++)
        {
            Vector3 spot = Turn.Around(Vector3.UnitZ, crater * 137).Apply(Vector3.UnitX * (0.25f + crater * 0.14f));
            mesh.Cylinder(spot, spot + Vector3.UnitZ * 0.03f, 0.12f + Scatter(crater) * 0.12f);
        }
    })
    {
        Fittings = moon => Lamps.AddHalo(moon, new(0, 0, 0.6f), Moonlight.Shade(0.7f), 2.6f),
    };

    /// <summary>A ceiling that is only painted like the sky.</summary>
    public static Finish Painted(Color blue) => (mesh, area) =>
    {
        mesh.SceneryGrid = 1;
        Finishes.Panel(mesh.Paint(blue), area);
        Stars(mesh, area, size: 0.09f, glow: 0.7f);
    };

    private static void Stars(MeshBuilder mesh, Rect area, float size, float glow) =>
        Finishes.Cells(area, 1.1f, 1.1f, 0.5f, (cell, column, row) => Star(mesh, cell, column, row, size, glow));

    private static void Star(MeshBuilder mesh, Rect cell, int column, int row, float size, float glow)
    {
        Vector3 centre = new(cell.Min + cell.Size * new Vector2(Scatter(column, row), Scatter(row + 50, column)), -0.01f);
        // Taking column + 9 keeps a star's size from following its X offset, which uses the plain
        // column and row.
        float reach = size * (0.6f + Scatter(column + 9, row)), waist = reach / 2.5f;
        mesh.Paint(Color.Hex(0xffe8a0), glow: glow);
        for (int ray = 0; ray < 4; ray++)
        {
            using (mesh.At(centre, new(0, 0, ray * 90)))
                mesh.Triangle(new(-waist, 0, 0), new(0, reach * 1.6f, 0), new(waist, 0, 0));
        }
    }
}
