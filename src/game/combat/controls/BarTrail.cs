namespace Quarlton.Combat;

/// <summary>A pale strip behind a bar, which shows for a moment how much the bar has just lost.</summary>
public sealed class BarTrail : Component
{
    private const float HoldSeconds = 0.4f, DrainPerSecond = 0.35f;

    public required Picture bar, trail;

    private float lastFill = 1, lostAt;

    protected override void OnLateUpdate()
    {
        if (bar.Fill < lastFill)
            lostAt = Clock.Time;

        lastFill = bar.Fill;
        float drained = Clock.Time - lostAt > HoldSeconds ? DrainPerSecond * Clock.DeltaTime : 0;
        trail.Fill = MathF.Max(bar.Fill, trail.Fill - drained);
    }
}
