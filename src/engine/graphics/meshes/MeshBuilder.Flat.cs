namespace Quarlton.Engine.Graphics;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A one-sided rectangle, given by its full width and height as the viewer sees them. It shows its whole texture.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector3 right, Vector3 up)
    {
        Vector3 normal = Vector3.Cross(up, right);
        if (normal == Vector3.Zero)
        {
            return this;
        }

        int columns = Pieces(right.Length()), rows = Pieces(up.Length());
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                Vector2 uv = new((float)column / columns, (float)row / rows);
                AddVertex(centre + right * (uv.X - 0.5f) + up * (0.5f - uv.Y), normal, uv);
            }
        }

        Stitch(columns, rows);
        return this;
    }

    /// <summary>A box of the given full size, with edges and corners rounded by <paramref name="round"/>.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float round = 0)
    {
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        round = round < Tolerance ? 0 : round;
        Vector3 inner = size - new Vector3(2 * round);
        Vector3 x = inner * Vector3.UnitX, y = inner * Vector3.UnitY, z = inner * Vector3.UnitZ;
        Quad(centre + size * Vector3.UnitY / 2, x, z);
        Quad(centre - size * Vector3.UnitY / 2, x, -z);
        if (round > 0)
        {
            AddRoundedSides(centre, inner, round);
            return this;
        }

        return Quad(centre - z / 2, x, y).Quad(centre + z / 2, -x, y).Quad(centre + x / 2, z, y).Quad(centre - x / 2, -z, y);
    }

    /// <summary>
    /// A blade, shard or sign: an (x, y) outline around the centre, thickened along Z. With <paramref name="sharp"/> it thins
    /// to an edge all round. The whole outline must be in sight of its own average point.
    /// </summary>
    public MeshBuilder Plate(Vector3 centre, float thickness, bool sharp, params ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector3 middle = centre, half = Vector3.UnitZ * thickness / 2, rim = sharp ? Vector3.Zero : half;
        foreach ((float x, float y) in outline)
        {
            middle += new Vector3(x, y, 0) / outline.Length;
        }

        for (int i = 0; i < outline.Length; i++)
        {
            (float X, float Y) next = outline[(i + 1) % outline.Length];
            Vector3 a = centre + new Vector3(outline[i].X, outline[i].Y, 0), b = centre + new Vector3(next.X, next.Y, 0);
            if (Vector3.Cross(a - middle, b - middle).Z < 0)
            {
                (a, b) = (b, a);
            }

            Triangle(middle + half, a + rim, b + rim).Triangle(middle - half, b - rim, a - rim);
            Quad((a + b) / 2, b - a, -2 * rim);
        }

        return this;
    }

    /// <summary>A one-sided triangle whose corners run clockwise as the viewer sees them.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (normal != Vector3.Zero)
        {
            AddTriangle(AddVertex(a, normal, Vector2.Zero), AddVertex(b, normal, Vector2.UnitX), AddVertex(c, normal, Vector2.UnitY));
        }

        return this;
    }

    /// <summary>Wraps the inner box in a skin <paramref name="round"/> thick, ring by ring, leaving its top and bottom open.</summary>
    private void AddRoundedSides(Vector3 centre, Vector3 inner, float round)
    {
        int steps = Math.Max(1, (int)MathF.Round(Segments(round) / 4f - 0.2f));
        List<(Vector3 Anchor, Vector3 Outward)> ring = [];
        ReadOnlySpan<Vector3> corners = [new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(-1, 0, -1)];
        for (int side = 0; side < 4; side++)
        {
            Vector3 from = corners[(side + 3) % 4] * inner / 2, to = corners[side] * inner / 2;
            for (int pieces = Pieces(Vector3.Distance(from, to)), piece = 1; piece < pieces; piece++)
            {
                ring.Add((Vector3.Lerp(from, to, (float)piece / pieces), Around(side / 4f)));
            }

            for (int step = 0; step <= steps; step++)
            {
                ring.Add((to, Around((side + (float)step / steps) / 4)));
            }
        }

        ring.Add(ring[0]);
        int upright = Pieces(inner.Y), rows = 2 * steps + upright;
        for (int row = 0; row <= rows; row++)
        {
            float bend = (Math.Min(row, steps) + Math.Max(0, row - steps - upright)) / (2f * steps);
            float height = inner.Y * (0.5f - Math.Clamp((float)(row - steps) / upright, 0, 1));
            foreach ((Vector3 anchor, Vector3 outward) in ring)
            {
                Vector3 normal = outward * float.SinPi(bend) + Vector3.UnitY * float.CosPi(bend);
                Vector3 offset = anchor + Vector3.UnitY * height + normal * round;
                AddVertex(centre + offset, normal, new Vector2(0.5f) - (offset / (inner + new Vector3(2 * round))).AsVector2());
            }
        }

        Stitch(ring.Count - 1, rows);
    }
}
