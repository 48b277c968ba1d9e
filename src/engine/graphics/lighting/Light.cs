namespace Quarlton.Engine.Graphics;

/// <summary>
/// A lamp that shines all round, or a sun that shines along its +Z. Under a <see cref="Scenery"/> it is baked into it too.
/// </summary>
public sealed class Light : Component
{
    /// <summary>How quickly a lamp dims with the square of the distance.</summary>
    private const float Falloff = 0.11f;

    private const float SunDistance = 50;

    private Vector3 amount;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a lamp has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    public bool IsSun { get; init; }

    /// <summary>How much of a lamp's upward light its shade holds back, from 0 to 1.</summary>
    public float Hood { get; set; }

    /// <summary>The layers that it lights.</summary>
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Where the light came from at the last <see cref="Settle"/>.</summary>
    internal Vector3 Source { get; private set; }

    /// <summary>Notes pose and colour, after which <see cref="Reaching"/> is quick and safe on any thread.</summary>
    internal void Settle()
    {
        Source = IsSun ? -Transform.Forward * SunDistance : Transform.Position;
        amount = Color.ToLight() * Intensity;
    }

    /// <summary>The light that arrives at a point, and the way from there to its source.</summary>
    internal Vector3 Reaching(Vector3 point, out Vector3 towards, out float distance)
    {
        Vector3 offset = IsSun ? Source : Source - point;
        float squared = offset.LengthSquared(), inRange = 1 - squared / (Range * Range);
        distance = MathF.Sqrt(squared);
        towards = offset / MathF.Max(distance, Maths.Tiny);
        if (IsSun || inRange <= 0)
        {
            return IsSun ? amount : Vector3.Zero;
        }

        float hooded = 1 - Hood * Maths.Clamp01(0.35f - towards.Y * 1.5f);
        return amount * (inRange * inRange * hooded / (1 + Falloff * squared));
    }

    protected override void OnEnable() => GraphicsWorld.Current.Lights.Add(this);

    protected override void OnDisable() => GraphicsWorld.Current.Lights.Remove(this);
}
