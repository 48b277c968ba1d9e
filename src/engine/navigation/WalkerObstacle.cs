namespace Quarlton.Engine.Navigation;

/// <summary>Something that moves by itself, such as a player, which walkers keep out of.</summary>
public sealed class WalkerObstacle : Component
{
    public float Radius { get; set; } = 0.45f;

    protected override void OnEnable() => NavigationSystem.Current.Obstacles.Add(this);

    protected override void OnDisable() => NavigationSystem.Current.Obstacles.Remove(this);
}
