/*
 * Setup places the tracer, then OnUpdate moves it by the share t; at 5 flights a second each takes
 * 0.2 seconds, whatever the distance.
 */
namespace Quarlton.Combat;

/// <summary>A tracer that flies from one point to another and lingers for its trail to fade.</summary>
public sealed class SniperBullet : Component
{
    private const float FlightsPerSecond = 5, LingerSeconds = 2;

    public required SceneObject bulletSubobject;
    public Vector3 startPosition, endPosition;
    public float timeS = 1, t;

    public void Setup(Vector3 start, Vector3 end)
    {
        (startPosition, endPosition, timeS) = (start, end, FlightsPerSecond);
        Transform.Position = start;
        Transform.LookAt(end);
    }

    protected override void OnUpdate()
    {
        t = Maths.Clamp01(t + Clock.DeltaTime * timeS);
        Transform.Position = Maths.Blend(startPosition, endPosition, t);
        if (t < 1)
            return;

        // The rest of the object outlives the bullet by two seconds, and disabling this component
        // keeps the ending from running again.
        bulletSubobject.Destroy();
        Object.Destroy(LingerSeconds);
        Enabled = false;
    }
}
