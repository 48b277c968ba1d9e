namespace Quarlton.Engine.Graphics;

/// <summary>A component that can show its invisible workings, such as a zone or a path, as lines.</summary>
public interface IDebugDrawn
{
    void DrawDebug(DebugDrawing drawing);
}

/// <summary>Lines drawn over the scene for a developer. A player never sees them.</summary>
public readonly struct DebugDrawing(View view)
{
    private const int CircleSegments = 24;

    /// <summary>While set, every <see cref="IDebugDrawn"/> on an active object draws in every frame.</summary>
    public static bool Shown { get; set; }

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        view.Lines.Add(new SpriteVertex(from, Vector2.Zero, 1, PackedColor.From(color)));
        view.Lines.Add(new SpriteVertex(to, Vector2.Zero, 1, PackedColor.From(color)));
    }

    public void Box(Vector3 centre, Vector3 size, Color color, Quaternion? rotation = null)
    {
        Quaternion turn = rotation ?? Quaternion.Identity;
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                {
                    Line(Corner(corner), Corner(corner | axis), color);
                }
            }
        }

        Vector3 Corner(int bits) => centre + turn.Apply(size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - Vector3.One / 2));
    }

    public void Sphere(Vector3 centre, float radius, Color color)
    {
        for (int i = 0; i < CircleSegments; i++)
        {
            Vector2 a = OnCircle(i), b = OnCircle(i + 1);
            Line(centre + new Vector3(a, 0), centre + new Vector3(b, 0), color);
            Line(centre + new Vector3(0, a.X, a.Y), centre + new Vector3(0, b.X, b.Y), color);
            Line(centre + new Vector3(a.X, 0, a.Y), centre + new Vector3(b.X, 0, b.Y), color);
        }

        Vector2 OnCircle(int step) =>
            new Vector2(float.CosPi(2f * step / CircleSegments), float.SinPi(2f * step / CircleSegments)) * radius;
    }

    internal static void AddAll(View view)
    {
        foreach (IDebugDrawn drawn in Stage.FindAll<Component>().OfType<IDebugDrawn>())
        {
            drawn.DrawDebug(new DebugDrawing(view));
        }
    }
}
