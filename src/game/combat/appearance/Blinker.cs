namespace Quarlton.Combat;

/// <summary>Shuts a painted face's eyes now and then.</summary>
public sealed class Blinker : Component
{
    private const float Interval = 3.7f, ShutSeconds = 0.12f;

    public required Material face;
    public required Texture open, shut;

    protected override void OnUpdate() => face.Texture = Clock.Time % Interval > Interval - ShutSeconds ? shut : open;
}
