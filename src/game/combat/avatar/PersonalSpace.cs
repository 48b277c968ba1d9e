namespace Quarlton.Combat;

/// <summary>
/// Eases the local avatar sideways out of the other players' avatars. They are not solid to it: a body that another peer places
/// gives way to nothing, so two players on one spawn point would press each other into the floor.
/// </summary>
public sealed class PersonalSpace : Component
{
    /// <summary>At full overlap; above a run, so that nobody runs through another.</summary>
    private const float PushSpeed = 12;

    public required FirstPersonCharacter mover;
    public required float radius;

    protected override void OnFixedStep()
    {
        if (!mover.player.IsMyPlayer || !mover.IsRunning || BaseGameFlow.current?.Players is not { } players)
            return;

        for (int i = 0; i < players.Count; i++)
        {
            if (players[i] is { IsMyPlayer: false, IsDestroyed: false, IsDown: false } other)
                StepAwayFrom(other);
        }
    }

    private void StepAwayFrom(Player other)
    {
        Vector3 gap = mover.rigidbody.Position - other.Transform.Position;
        float overlap = 1 - gap.Flat().Length() / (2 * radius);
        if (overlap <= 0 || MathF.Abs(gap.Y) > mover.capsule.Height)
            return;

        // On the very same spot each peer has to pick the side that the other does not.
        Vector3 away = overlap < 0.99f ? gap.Flat().Unit() : Vector3.UnitX * MathF.Sign(mover.player.ActorNumber - other.ActorNumber);
        mover.rigidbody.Velocity += away * (overlap * PushSpeed);
    }
}
