namespace Quarlton.Content;

// Finishes that are made of others.
internal static partial class Finishes
{
    /// <summary>A wall in courses, each given with the height at which it ends.</summary>
    public static Finish Courses(params (float Top, Finish Finish)[] courses) => (mesh, area) =>
    {
        float foot = 0;
        foreach ((float top, Finish finish) in courses)
        {
            if (area.Intersect(area with { Y = foot, Height = top - foot }) is { IsEmpty: false } part)
                finish(mesh, part);
            foot = top;
        }
    };

    /// <summary>A course that juts out of its wall, such as a plinth or a cornice.</summary>
    public static Finish Ledge(Color stone, float jut = 0.07f, float length = 1.2f) => (mesh, area) =>
        Cells(area, length, 100, 0, (cell, column, _) =>
            mesh.Paint(stone.Varied(0.1f, column)).Box(new(cell.Centre, 0), new(cell.Size, 2 * jut)));

    /// <summary>A floor with a patch of something else let into it.</summary>
    public static Finish With(this Finish floor, Rect patch, Finish inlay) => (mesh, area) =>
    {
        foreach (Rect part in RoomPlan.Around(area, patch))
            floor(mesh, part);
        if (area.Intersect(patch) is { IsEmpty: false } inside)
            inlay(mesh, inside);
    };

    /// <summary>Dressed stone: each block has a lit upper edge and a shaded lower one, and now and then one is of another kind.</summary>
    public static Finish Ashlar(Color stone, Color odd, float width, float height, float jointShade = 0.55f) => (mesh, area) =>
    {
        const float Joint = 0.035f, OddShare = 0.16f;
        mesh.SceneryGrid = 0.65f;
        Cells(area, width, height, width / 2, (cell, column, row) =>
        {
            Color paint = (Palette.Scatter(row, column) < OddShare ? odd : stone).Varied(0.11f, column, row);
            Rect face = cell with { Y = cell.Y + Joint, Width = cell.Width - Joint, Height = cell.Height - Joint };
            mesh.Shade = (point, color) => color.Shade(0.9f + 0.2f * (point.Y - cell.Y) / height);
            Panel(mesh.Paint(paint), face);
            mesh.Shade = null;
            Panel(mesh.Paint(stone.Shade(jointShade)), cell with { Height = MathF.Min(Joint, cell.Height) });
            Panel(mesh, face with { X = cell.Right - MathF.Min(Joint, cell.Width), Width = MathF.Min(Joint, cell.Width) });
        });
    };

    /// <summary>Paints a ring on a floor, in the current paint.</summary>
    public static void Ring(MeshBuilder mesh, Vector2 centre, float radius, float width, float lift = 0.004f)
    {
        const int Pieces = 36;
        for (int i = 0; i < Pieces; i++)
        {
            mesh.Triangle(Rim(i, radius - width), Rim(i, radius), Rim(i + 1, radius));
            mesh.Triangle(Rim(i, radius - width), Rim(i + 1, radius), Rim(i + 1, radius - width));
        }

        Vector3 Rim(int i, float reach) =>
            new(centre + reach * new Vector2(float.SinPi(2f * i / Pieces), float.CosPi(2f * i / Pieces)), -lift);
    }
}
