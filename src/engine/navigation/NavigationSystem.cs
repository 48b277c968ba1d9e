/*
 * Steers and moves the registered walkers, and owns the grid and path finder they share, both
 * rebuilt once the active scene is no longer the one baked.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Navigation;

/// <summary>Moves the walkers of a run. The floor is baked from the scenery when a scene's first walker needs it.</summary>
internal sealed class NavigationSystem : EngineSystem
{
    private Scene? bakedScene;

    public static NavigationSystem Current => Runtime.System<NavigationSystem>();

    public List<Walker> Walkers { get; } = [];
    public List<WalkerObstacle> Obstacles { get; } = [];
    public WalkGrid Grid { get; private set; } = null!;
    public PathFinder Paths { get; private set; } = null!;

    public void EnsureBaked()
    {
        if (bakedScene == Stage.ActiveScene)
            return;

        bakedScene = Stage.ActiveScene;
        PhysicsSystem.Current.ApplyChanges();
        // Walkers notice a rebake by this being a new instance: Steer compares it with their own
        // and plans again.
        Grid = new WalkGrid([.. PhysicsSystem.Current.Scenery.Where(IsInTheWay).Select(collider => collider.Shape!)]);
        Paths = new PathFinder(Grid);
    }

    protected internal override void Animate()
    {
        // Walk divides by the time step, so zero must not reach it.
        if (Walkers.Count == 0 || Clock.DeltaTime == 0)
            return;

        EnsureBaked();
        // All steer before any walks, because Walk compares a walker's remaining distance with its
        // neighbours'.
        foreach (Walker walker in Walkers)
            walker.Steer(this);
        foreach (Walker walker in Walkers)
            walker.Walk(this);
    }

    private static bool IsInTheWay(Collider collider) =>
        !collider.IsTrigger && LayerMatrix.Collides(collider.Object.Layer, Layer.Default) && collider.Object.FindAbove<Walker>() is null;
}
