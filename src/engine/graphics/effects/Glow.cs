namespace Quarlton.Engine.Graphics;

/// <summary>The halo round a lamp or flame. It lights nothing.</summary>
public sealed class Glow : Visual
{
    /// <summary>Its alpha is the halo's strength.</summary>
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 0.6f;

    /// <summary>How much it wavers, from 0 to 1.</summary>
    public float Flicker { get; set; }

    internal override void AddTo(View view)
    {
        Vector3 centre = Transform.Position, toEye = view.Eye - centre;
        if (!view.Sees(centre, Radius))
        {
            return;
        }

        float phase = Clock.Time * 9 + Vector3.Sum(centre) * 7;
        float waver = 1 + Flicker * MathF.Sin(phase) * MathF.Sin(phase * 0.37f) / 2;

        // It fades as the viewer walks into it, and stands a little forward so that the wall behind does not cut it.
        Color color = Color.WithAlpha(Color.A * waver * Maths.Clamp01(toEye.Length() / Radius - 1));
        centre += toEye.Unit() * (Radius / 2);
        View.AddDisc(view.Sprites, centre, view.Right * Radius, view.Up * Radius, color, additive: true, hardness: 0);
    }
}
