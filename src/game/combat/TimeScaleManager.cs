namespace Quarlton.Combat;

/// <summary>
/// The one place that sets the game's speed: the pause and slow motion ask for theirs, and an advert that covers the
/// game holds it still until it closes. Each frame the speed moves to the desired one and the pitch of the sounds follows.
/// </summary>
public sealed class TimeScaleManager : Component
{
    private const string PitchParameter = "Pitch";

    public SoundMixer audioMixer = null!;

    public static float DesiredTimeScale { get; set; } = 1;
    public static float TransitionSpeed { get; set; } = 5;

    /// <summary>The speed that the pause and slow motion have reached, which the game runs at whenever no advert covers it.</summary>
    private static float chosenScale = 1;

    private static bool advertShowing;

    /// <summary>While set the game stands still, and it goes on at the chosen speed when cleared.</summary>
    public static bool AdvertShowing
    {
        get => advertShowing;
        set
        {
            advertShowing = value;
            Apply();
        }
    }

    /// <summary>Changes the speed at once and leaves the pitch alone.</summary>
    public static void SetTimeScale(float timeScale)
    {
        DesiredTimeScale = chosenScale = timeScale;
        Apply();
    }

    public static void SetTimeScale(float timeScale, float transitionSpeed)
    {
        DesiredTimeScale = timeScale;
        TransitionSpeed = transitionSpeed;
    }

    private static void Apply() => Clock.Scale = advertShowing ? 0 : chosenScale;

    protected override void OnUpdate()
    {
        // A speed written past this class is taken back to the chosen one.
        if (advertShowing || (chosenScale == DesiredTimeScale && Clock.Scale == chosenScale))
            return;

        float current = Clock.Scale;
        float step = current * TransitionSpeed;
        chosenScale = MathF.Max(current > DesiredTimeScale ? current - step : current + step, DesiredTimeScale);
        Apply();
        audioMixer.Set(PitchParameter, chosenScale);
    }

    // Slow motion and pause belong to the scene that asked for them.
    protected override void OnDestroy()
    {
        SetTimeScale(1);
        audioMixer.Set(PitchParameter, 1);
    }
}
