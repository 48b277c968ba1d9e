namespace Quarlton.Engine.Graphics;

// Shapes turned about an axis. Their textures wrap once around it, with the middle of the picture on +Z and its top at the top.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that bends by more than this (as a cosine) keeps a sharp edge.</summary>
    private const float CreaseCosine = 0.55f;

    /// <summary>Far enough into a texture for its border not to bleed in.</summary>
    private const float EdgeInset = 0.008f;

    public MeshBuilder Sphere(Vector3 centre, float radius) => Ellipsoid(centre, new Vector3(radius));

    /// <summary>An egg, or with <paramref name="squareness"/> towards 1 a plump cushion.</summary>
    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, float squareness = 0)
    {
        float girth = MathF.Max(radii.X, radii.Z);
        int rings = Math.Max(2, (Segments((girth + radii.Y) / 2) + 1) / 2);
        AddEllipsoidSector(centre, radii, (squareness, squareness), 0, 1, Segments(girth), rings, static (_, wrapped) => wrapped);
        return this;
    }

    /// <summary>
    /// An ellipsoid whose +Z half shows the whole texture as seen from the front, and whose back carries the texture's left edge
    /// all the way round. <paramref name="jaw"/> is the squareness of the lower half.
    /// </summary>
    public MeshBuilder Head(Vector3 centre, Vector3 radii, float squareness = 0, float jaw = 0)
    {
        int half = (Segments(Vector3.Sum(radii) / 3) + 1) / 2;
        AddEllipsoidSector(centre, radii, (squareness, jaw), -0.25f, 0.25f, half, half, (point, _) => new(EdgeInset, 0.5f - point.Y / 2));
        AddEllipsoidSector(centre, radii, (squareness, jaw), 0.25f, 0.75f, half, half,
            (point, _) => new Vector2(0.5f) - point.AsVector2() / 2);
        return this;
    }

    /// <summary>A sausage between the centres of its two end balls.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to), top = endRadius ?? radius;
        float waist = MathF.Asin(Math.Clamp((radius - top) / MathF.Max(length, 1e-5f), -1, 1));
        List<ProfilePoint> profile = [];
        AddArc(profile, Vector2.Zero, radius, -MathF.PI / 2, waist);
        AddArc(profile, new Vector2(0, length), top, waist, MathF.PI / 2);
        return Revolve(Along(from, to), profile);
    }

    /// <summary>A closed cylinder or cone between the centres of its ends, with rims rounded by <paramref name="round"/>.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, float round = 0)
    {
        float length = Vector3.Distance(from, to), top = endRadius ?? radius;
        round = MathF.Min(round, MathF.Min(length / 2, MathF.Min(radius, top)));
        round = round < Tolerance ? 0 : round;
        float side = MathF.Atan2(radius - top, length);
        List<ProfilePoint> profile = [new(Vector2.Zero, -Vector2.UnitY)];
        AddArc(profile, new Vector2(radius - round, round), round, -MathF.PI / 2, side);
        AddArc(profile, new Vector2(top - round, length - round), round, side, MathF.PI / 2);
        profile.Add(new ProfilePoint(new Vector2(0, length), Vector2.UnitY));
        return Revolve(Along(from, to), profile);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness)
    {
        List<ProfilePoint> profile = [];
        AddArc(profile, new Vector2(radius, 0), thickness, -MathF.PI, MathF.PI);
        return Revolve(Matrix4x4.CreateTranslation(centre), profile);
    }

    /// <summary>
    /// A bottle, hat or barrel: (radius, height) points from the bottom up, turned about the vertical through the origin.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, params ReadOnlySpan<(float Radius, float Height)> points)
    {
        List<ProfilePoint> profile = [];
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 from = new(points[i - 1].Radius, points[i - 1].Height), to = new(points[i].Radius, points[i].Height);
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            if (i > 1 && Vector2.Dot(profile[^1].Normal, normal) > CreaseCosine)
            {
                profile[^1] = new ProfilePoint(from, Vector2.Normalize(profile[^1].Normal + normal));
            }
            else
            {
                profile.Add(new ProfilePoint(from, normal));
            }

            profile.Add(new ProfilePoint(to, normal));
        }

        return Revolve(Matrix4x4.CreateTranslation(origin), profile);
    }

    /// <summary>A bent rod through the points.</summary>
    public MeshBuilder Tube(float radius, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Capsule(points[i - 1], points[i], radius);
        }

        return this;
    }

    private static Vector3 Around(float turn) => new(float.SinPi(2 * turn), 0, -float.CosPi(2 * turn));

    private static Vector3 SignedPower(Vector3 value, float power) => Vector3.CopySign(
        new Vector3(MathF.Pow(MathF.Abs(value.X), power), MathF.Pow(MathF.Abs(value.Y), power), MathF.Pow(MathF.Abs(value.Z), power)),
        value);

    /// <summary>The placement that stands at one point with its Y axis towards the other.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        Vector3 up = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var right = Vector3.Normalize(Vector3.Cross(up, MathF.Abs(up.Z) > 0.99f ? Vector3.UnitY : Vector3.UnitZ));
        return Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(right, up), 0), new Vector4(from, 1));
    }

    /// <param name="uvOf">Is given a point of the unit shape, and where a texture wrapped round the shape would have it.</param>
    private void AddEllipsoidSector(Vector3 centre, Vector3 radii, (float Top, float Bottom) squareness, float from, float to,
        int columns, int rows, Func<Vector3, Vector2, Vector2> uvOf)
    {
        for (int row = 0; row <= rows; row++)
        {
            float down = (float)row / rows, exponent = 2 + 4 * float.Lerp(squareness.Top, squareness.Bottom, Maths.Clamp01(down * 3 - 1));
            for (int column = 0; column <= columns; column++)
            {
                float turn = float.Lerp(from, to, (float)column / columns);
                Vector3 point = Around(turn) * float.SinPi(down) + Vector3.UnitY * float.CosPi(down), normal = point;
                if (exponent > 2)
                {
                    point /= MathF.Pow(Vector3.Sum(Vector3.Abs(SignedPower(point, exponent))), 1 / exponent);
                    normal = SignedPower(point, exponent - 1);
                }

                AddVertex(centre + point * radii, normal / radii, uvOf(point, new Vector2(turn, down)));
            }
        }

        Stitch(columns, rows);
    }

    private void AddArc(List<ProfilePoint> profile, Vector2 centre, float radius, float from, float to)
    {
        int steps = Math.Max(1, (int)MathF.Round(Segments(radius) * (to - from) / MathF.Tau));
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(from, to, (float)step / steps));
            profile.Add(new ProfilePoint(centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin)));
        }
    }

    private MeshBuilder Revolve(in Matrix4x4 axis, List<ProfilePoint> profile)
    {
        using Scope scope = At(axis);
        int columns = Segments(profile.Max(point => point.Position.X)), rows = -1;
        float top = profile.Max(point => point.Position.Y), height = MathF.Max(1e-5f, top - profile.Min(point => point.Position.Y));
        for (int i = 0; i < profile.Count; i++)
        {
            ProfilePoint from = profile[Math.Max(0, i - 1)], to = profile[i];
            int pieces = Pieces(Vector2.Distance(from.Position, to.Position));
            for (int piece = 1; piece <= pieces; piece++, rows++)
            {
                var at = Vector2.Lerp(from.Position, to.Position, (float)piece / pieces);
                var normal = Vector2.Lerp(from.Normal, to.Normal, (float)piece / pieces);
                for (int column = 0; column <= columns; column++)
                {
                    float turn = (float)column / columns;
                    Vector3 outward = Around(turn);
                    AddVertex(
                        outward * at.X + Vector3.UnitY * at.Y,
                        outward * normal.X + Vector3.UnitY * normal.Y,
                        new Vector2(turn, (top - at.Y) / height));
                }
            }
        }

        Stitch(columns, rows);
        return this;
    }

    private readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
}
