namespace Quarlton.Rooms;

/// <summary>A ring that takes the player who steps into it to another map of the open world.</summary>
public sealed class Portal : Component
{
    private const float HalfWidth = 0.7f, HalfDepth = 0.55f, HalfHeight = 1.5f;
    private const float OpeningSeconds = 0.6f;

    public GameSceneType destination;

    /// <summary>What fills the ring. It grows from nothing when the portal opens.</summary>
    public required Transform gateway;

    private float opened;

    protected override void OnUpdate()
    {
        if (OpenWorldMap.current is not { } world)
            return;

        opened = Maths.Approach(opened, world.CanUsePortals ? 1 : 0, Clock.DeltaTime / OpeningSeconds);
        gateway.Object.Active = opened > 0;
        gateway.LocalScale = new Vector3(opened * (2 - opened));

        // Not a trigger, which would miss a player who stands in the ring as it opens.
        if (Player.Local is { IsDead: false } player && Holds(player.Transform.Position))
            world.GoWorldMap(destination);
    }

    private bool Holds(Vector3 point) => Vector3.Abs(Transform.DirectionToLocal(point - gateway.Position))
        is { X: < HalfWidth, Y: < HalfHeight, Z: < HalfDepth };
}
