namespace Quarlton.Engine.Physics;

/// <summary>How a surface grips and bounces. A pair slides freely if either has no friction, and bounces like the bouncier one.</summary>
public sealed record ContactMaterial(float Friction, float Bounce = 0)
{
    public static readonly ContactMaterial Ordinary = new(0.6f);
}
