namespace Quarlton.Combat;

/// <summary>A comic-strip star that bursts where a blow lands and is gone in a blink.</summary>
public sealed class ImpactFlash : Component
{
    private const float Seconds = 0.2f, StartShare = 0.22f, LingerSeconds = 0.6f;

    public required Transform star;

    private float age;

    // The object outlasts the star, for the sparks' sake.
    protected override void OnStart() => Object.Destroy(LingerSeconds);

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        star.Object.Active = age < Seconds;
        star.LocalScale = new Vector3(float.SinPi(Maths.Blend(StartShare, 0.9f, age / Seconds)));
    }
}
