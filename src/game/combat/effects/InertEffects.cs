namespace Quarlton.Combat;

/// <summary>A marker that scenes may carry. It has no effect.</summary>
public sealed class ScreenLock : Component;

/// <summary>Tone-mapping settings that scenes may carry. They have no effect.</summary>
public sealed class AddToneMapping : Component
{
    private const float StartDelay = 0.05f;

    public float adaptionSpeed, exposureAdjustment, middleGrey, white;
    public Vector2[] remapCurve = [];
    public Component? tonemapper;
    public bool validRenderTextureFormat;

    protected override void OnStart() => StartRoutine(Pause());

    private static IEnumerator<Wait> Pause()
    {
        yield return Wait.Seconds(StartDelay);
    }
}
