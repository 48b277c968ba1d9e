namespace Quarlton.Engine.Sound;

/// <summary>While enabled, makes the <see cref="SoundSource"/> of its object ring on.</summary>
public sealed class ReverbFilter : Component
{
    /// <summary>The seconds in which the ringing dies away.</summary>
    public float DecayTime { get; set; } = 1;

    protected override void OnEnable() => Object.Get<SoundSource>().Reverb = this;

    protected override void OnDisable() => Object.Find<SoundSource>()?.Reverb = null;
}
