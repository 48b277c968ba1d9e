namespace Quarlton.Combat;

/// <summary>Bobs the first-person hands in step with the walk, and lets them lag behind a jump or a turn of the head.</summary>
public sealed class HandSway : Component
{
    private const float StrideLength = 2.4f, LongestStrideSpeed = 5.5f;
    private const float Width = 0.018f, Height = 0.016f, LagPerSpeed = 0.008f, Stiffness = 14;
    private const float LagPerRadian = 0.35f, LongestTurnLag = 0.045f;

    public required FirstPersonCharacter mover;

    private float stride;
    private Vector3 recentGaze;

    protected override void OnStart() => recentGaze = Transform.Forward;

    protected override void OnUpdate()
    {
        Vector3 velocity = mover.rigidbody.Velocity;
        float speed = mover.grounded ? MathF.Min(velocity.Flat().Length(), LongestStrideSpeed) : 0;
        stride = (stride + speed * Clock.DeltaTime / StrideLength) % 1;
        Vector3 bob = new Vector3(float.SinPi(2 * stride) * Width, float.CosPi(4 * stride) * Height, 0) * (speed / mover.walkSpeed);
        Vector3 lag = Vector3.UnitY * Math.Clamp(velocity.Y, -mover.jumpPower, mover.jumpPower) * -LagPerSpeed;
        Transform.LocalPosition = Maths.Blend(Transform.LocalPosition, bob + lag + TurnLag(), Stiffness * Clock.RealDeltaTime);
    }

    // In real time, because slow motion does not slow the mouse.
    private Vector3 TurnLag()
    {
        recentGaze = Maths.Blend(recentGaze, Transform.Forward, Stiffness * Clock.RealDeltaTime);
        Vector3 behind = Transform.DirectionToLocal(recentGaze) with { Z = 0 };
        return Maths.Approach(Vector3.Zero, behind * LagPerRadian, LongestTurnLag);
    }
}
