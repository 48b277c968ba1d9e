namespace Quarlton.Combat;

/// <summary>Moves the game's speed to the desired one and makes the pitch of its sounds follow.</summary>
public sealed class TimeScaleManager : Component
{
    private const string PitchParameter = "Pitch";

    public SoundMixer audioMixer = null!;

    public static float DesiredTimeScale { get; set; } = 1;
    public static float TransitionSpeed { get; set; } = 5;

    /// <summary>Changes the speed at once and leaves the pitch alone.</summary>
    public static void SetTimeScale(float timeScale)
    {
        DesiredTimeScale = timeScale;
        Clock.Scale = timeScale;
    }

    public static void SetTimeScale(float timeScale, float transitionSpeed)
    {
        DesiredTimeScale = timeScale;
        TransitionSpeed = transitionSpeed;
    }

    protected override void OnUpdate()
    {
        float current = Clock.Scale;
        if (current == DesiredTimeScale)
            return;

        float step = current * TransitionSpeed;
        Clock.Scale = MathF.Max(current > DesiredTimeScale ? current - step : current + step, DesiredTimeScale);
        audioMixer.Set(PitchParameter, Clock.Scale);
    }

    // Slow motion and pause belong to the scene that asked for them.
    protected override void OnDestroy()
    {
        SetTimeScale(1);
        audioMixer.Set(PitchParameter, 1);
    }
}
