namespace Quarlton.UI;

/// <summary>Gives the button on its object a buzz and a sound.</summary>
public sealed class ImpactButton : Component
{
    public ImpactType vibrationType;
    public SoundClip? impactSound;

    protected override void OnCreate() => Object.Get<Button>().Feedback = PlayImpact;

    private void PlayImpact()
    {
        Services.Get<VibrationService>()?.Vibrate(vibrationType);
        if (impactSound is not null)
            Services.Get<AudioService>()?.Play(impactSound);
    }
}
