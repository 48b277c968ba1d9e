namespace Quarlton.Audio;

/// <summary>Gives a loose prop the sounds of its knocks: louder the harder they are, and only so many each time it is enabled.</summary>
public sealed class ImpactEffects : Component, IContactStayListener
{
    public SoundClip[] impactSounds = [];
    public float volume = 0.5f;

    /// <summary>The relative speed, in metres a second, that a contact must exceed to be heard.</summary>
    public float minImpact = 0.1f;

    public float timeBetweenSounds = 0.25f;

    /// <summary>The most sounds for each enabling.</summary>
    public int SoundsCount;

    private float quietUntil;
    private int soundsPlayed;

    private bool ignoringSound => Clock.Time < quietUntil;

    public void OnContactStay(Contact contact)
    {
        float excess = contact.RelativeVelocity.Length() - minImpact;
        if (!Enabled || ignoringSound || contact.Points.Count == 0 || soundsPlayed >= SoundsCount || excess <= 0)
            return;

        QevSoundManager.PlayOneShot(impactSounds.GetRandom(), contact.Point, volume: excess * volume);
        soundsPlayed++;
        quietUntil = Clock.Time + timeBetweenSounds;
    }

    protected override void OnEnable() => soundsPlayed = 0;
}
