namespace Quarlton.Content;

/// <summary>
/// Covers a rectangle of the XY plane (Y running up) with a floor, wall or ceiling that is seen from -Z. The pattern is tied to
/// the plane, not to the rectangle, so it runs on across neighbouring pieces.
/// </summary>
internal delegate void Finish(MeshBuilder mesh, Rect area);

/// <summary>Boards, tiles, bricks and wallpaper, all modelled rather than textured, which keeps them crisp and quick to draw.</summary>
internal static partial class Finishes
{
    private const float Grid = 0.4f;

    public static Finish Plain(Color color) => (mesh, area) => Panel(mesh.Paint(color), area);

    /// <summary>Staggered boards that run along Y.</summary>
    public static Finish Boards(Color wood, float width = 0.32f) => (mesh, area) =>
    {
        const int GridsLong = 6;
        mesh.SceneryGrid = Grid;
        for (int column = (int)MathF.Floor(area.X / width); column * width < area.Right; column++)
        {
            // One edge of each board is in shadow, which draws the seam without a triangle of its own.
            float left = column * width, shift = (int)(Palette.Scatter(column) * GridsLong) * Grid;
            mesh.Shade = (point, color) => color.Shade(point.X - left < 0.01f ? 0.86f : 1.03f);
            for (int row = (int)MathF.Floor((area.Y - shift) / (GridsLong * Grid)); shift + row * GridsLong * Grid < area.Bottom; row++)
            {
                var board = new Rect(left, shift + row * GridsLong * Grid, width, GridsLong * Grid);
                Panel(mesh.Paint(wood.Varied(0.11f, column, row)), board.Intersect(area));
            }
        }

        mesh.Shade = null;
    };

    public static Finish Chequer(Color light, Color dark, float size) => (mesh, area) =>
        Cells(area, size, size, 0, (cell, column, row) =>
            Panel(mesh.Paint(((column + row) % 2 == 0 ? light : dark).Varied(0.04f, column, row)), cell));

    /// <summary>Bricks, or with larger sizes blocks and flagstones, standing a little proud of their mortar.</summary>
    public static Finish Bricks(Color brick, Color mortar, float width = 0.5f, float height = 0.22f) => (mesh, area) =>
    {
        const float Joint = 0.03f, Proud = 0.006f;
        Panel(mesh.Paint(mortar), area, -Proud);
        Cells(area, width, height, width / 2, (cell, column, row) =>
            Panel(
                mesh.Paint(brick.Varied(0.15f, column, row)), new Rect(cell.Min + new Vector2(Joint / 2), cell.Size - new Vector2(Joint))));
    };

    /// <summary>Striped paper over panelled wood, with a skirting board and a rail between the two.</summary>
    public static Finish Wallpaper(Color paper, Color stripe, Color wood) => (mesh, area) =>
    {
        const float RailHeight = 1.15f, StripeWidth = 0.3f, PanelWidth = 0.9f;
        Rect above = area.Intersect(area with { Y = RailHeight, Height = 100 });
        Rect below = area.Intersect(area with { Y = 0, Height = RailHeight });
        Cells(above, StripeWidth, 100, 0, (cell, column, _) => Panel(mesh.Paint(column % 2 == 0 ? paper : stripe), cell));
        if (below.IsEmpty)
            return;

        Panel(mesh.Paint(wood.Shade(0.85f)), below);
        int panels = Math.Max(1, (int)MathF.Round(area.Width / PanelWidth));
        for (int i = 0; i < panels; i++)
        {
            float width = area.Width / panels;
            mesh.Paint(wood.Varied(0.06f, i)).Box(new(area.X + (i + 0.5f) * width, 0.66f, 0), new(width - 0.18f, 0.66f, 0.05f));
        }

        mesh.Paint(wood.Shade(1.25f)).Box(new(area.Centre.X, RailHeight, 0), new(area.Width, 0.09f, 0.12f), 0.03f);
        mesh.Paint(wood.Shade(0.8f)).Box(new(area.Centre.X, 0.1f, 0), new(area.Width, 0.2f, 0.08f));
    };

    /// <summary>Lays a bordered rug on a floor. As a part of the floor it takes the floor's stains.</summary>
    public static Finish WithRug(this Finish floor, Rect rug, Color field, Color border) => (mesh, area) =>
    {
        const float Pile = 0.003f, Band = 0.14f;
        floor(mesh, area);
        ReadOnlySpan<Color> bands = [field.Shade(0.7f), border, field];
        for (int i = 0; i < bands.Length; i++)
            Panel(mesh.Paint(bands[i]), new Rect(rug.Min + new Vector2(i * Band), rug.Size - new Vector2(2 * i * Band)), (i + 1) * Pile);

        Vector2 inner = rug.Size - new Vector2(6 * Band), count = Vector2.Round(inner / 0.55f), step = inner / count;
        for (int i = 0; i < count.X * count.Y; i++)
        {
            Vector2 centre = rug.Centre - inner / 2 + step * new Vector2(i % (int)count.X + 0.5f, i / (int)count.X + 0.5f);
            mesh.Paint(Color.Blend(field, border, 0.6f)).Quad(new(centre, -4 * Pile), new(0.15f, 0.15f, 0), new(-0.15f, 0.15f, 0));
        }
    };

    /// <summary>Adds one flat piece in the current paint, <paramref name="lift"/> towards the viewer.</summary>
    public static void Panel(MeshBuilder mesh, Rect area, float lift = 0)
    {
        if (area is { Width: > 0.001f, Height: > 0.001f })
            mesh.Quad(new(area.Centre, -lift), Vector3.UnitX * area.Width, Vector3.UnitY * area.Height);
    }

    /// <summary>
    /// Visits the cells of a grid that lie in the area, cut to it; every other row is shifted by <paramref name="stagger"/>.
    /// </summary>
    public static void Cells(Rect area, float width, float height, float stagger, Action<Rect, int, int> visit)
    {
        for (int row = (int)MathF.Floor(area.Y / height); row * height < area.Bottom; row++)
        {
            float shift = (row & 1) * stagger;
            for (int column = (int)MathF.Floor((area.X - shift) / width); shift + column * width < area.Right; column++)
                visit(new Rect(shift + column * width, row * height, width, height).Intersect(area), column, row);
        }
    }
}
