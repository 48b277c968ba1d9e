namespace Quarlton.Engine.Graphics;

/// <summary>
/// All the lamps around an object boiled down to one key light and an even remainder, so that drawing it costs the same
/// under one lamp as under fifty.
/// </summary>
public readonly record struct LightSample(Vector3 Towards, Vector3 Key, Vector3 Even)
{
    /// <summary>The share of lamplight that comes back off the surroundings.</summary>
    internal const float Bounce = 0.1f;

    /// <summary>The share of light from opposing lamps that a surface catches on average.</summary>
    private const float Scattered = 0.3f;

    internal static LightSample Gather(List<Light> lights, Vector3 point, Layer layer)
    {
        Vector3 total = default, pull = default;
        foreach (Light light in lights)
        {
            if (light.Layers.Contains(layer))
            {
                Vector3 amount = light.Reaching(point, out Vector3 towards, out _);
                total += amount;
                pull += towards * Vector3.Sum(amount);
            }
        }

        float strength = pull.Length();
        if (strength < Maths.Tiny)
        {
            return new LightSample(Vector3.UnitY, Vector3.Zero, total * Scattered);
        }

        float focus = strength / Vector3.Sum(total);
        return new LightSample(pull / strength, total * focus, total * (Bounce + Scattered * (1 - focus)));
    }
}
