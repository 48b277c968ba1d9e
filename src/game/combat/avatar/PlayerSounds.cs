/*
 * Plays a character's one-off effects, repeating steps and emotions through separate sources. Init
 * must come first, since the player and view decide which sources are on, who is silenced and
 * whether an emotion is sent. PlayRun starts a routine that repeats the step clip until StopRun.
 * Emotions are held to a cooldown on the device that asks for them, and are then relayed to the
 * other peers.
 */
namespace Quarlton.Combat;

/// <summary>A character's voice, steps and emotions.</summary>
public sealed class PlayerSounds : Component
{
    public SoundSource? localAudioSource, runAudioSource, spatialAudioSource, speakerAudioSource;
    public SoundClip? runDefaultSound, jumpInWaterSound, jumpOutOfWaterSound, landOnGroundSound;
    public SoundClip[] jumpSounds = [], hitSounds = [];

    /// <summary>By emotion id.</summary>
    public SoundClip[] emotionSounds = [];

    public float secondsDelayPlayEmotion = 3;

    private float nextTimeCanPlayEmotion;
    private bool playingRunSound;

    public event Action<bool>? OnSetMuted;

    public Player? Player { get; private set; }
    public NetworkView? View { get; private set; }

    /// <summary>
    /// Without a player, as on the menu's showcase, this is false in each mode.
    /// </summary>
    private bool IsSilenced => RoomManager.current?.GameMode == GameModeType.ClassicDeathMatch && Player is { IsMyPlayer: false };

    public void Init(Player? player, NetworkView? view)
    {
        Player = player;
        View = view;
        if (player is { IsMyPlayer: true })
            spatialAudioSource?.Priority = 0;
        else if (player is not null)
            localAudioSource?.Object.Active = false;
    }

    public void MuteVoice(bool muted)
    {
        speakerAudioSource?.Mute = muted;
        OnSetMuted?.Invoke(muted);
    }

    /// <summary>
    /// A character with no speaker counts as muted.
    /// </summary>
    public bool IsSpeakerMuted() => speakerAudioSource?.Mute ?? true;

    public void SetVolumeToAllSources(float volume)
    {
        localAudioSource?.Volume = volume;
        runAudioSource?.Volume = volume;
        spatialAudioSource?.Volume = volume;
    }

    /// <summary>
    /// Strictly later: after an emotion at 10 with a delay of 3, time 13 is still refused.
    /// </summary>
    public bool CanPlayEmotion() => Clock.Time > nextTimeCanPlayEmotion;

    /// <summary>1 just after an emotion, 0 when the cooldown ends and negative afterwards.</summary>
    public float RemainTimeCantPlayEmotionInPercent() => (nextTimeCanPlayEmotion - Clock.Time) / secondsDelayPlayEmotion;

    public void UpdateTimePlayedEmotion() => nextTimeCanPlayEmotion = Clock.Time + secondsDelayPlayEmotion;

    /// <summary>Run here, with a negative view id, it is a request of this device's; received, it comes from the avatar's owner.</summary>
    [RemoteCall(SentBy.Owner)]
    public void PlayEmotionSoundRPC(int emotionId, [SendersView(ThisView = true)] short viewId)
    {
        // The sender has already applied the cooldown, so a received emotion plays without one;
        // returning here also keeps it from being sent on again.
        if (View is { IsRunningCall: true })
        {
            PlayEmotion(emotionId);
            return;
        }

        if (!CanPlayEmotion())
            return;

        // Starts the cooldown even when the id turns out to have no clip.
        UpdateTimePlayedEmotion();
        PlayEmotion(emotionId);
        if (RoomManager.InOnlineRoom && View is { IsMine: true })
            View.Call(nameof(PlayEmotionSoundRPC), CallTarget.Others, emotionId, (short)View.Id);
    }

    public void PlayJump() => PlayOneOf(jumpSounds);

    public void PlayHit() => PlayOneOf(hitSounds);

    public void PlayLandOnGround() => Play(landOnGroundSound);

    public void PlayJumpOutOfWater() => Play(jumpOutOfWaterSound);

    public void PlayFallInWater() => Play(jumpInWaterSound);

    public void PlayRun(bool inWater)
    {
        // Gait calls this at each footfall, but only the first call starts the loop; the rest
        // return until StopRun clears the flag.
        if (IsSilenced || playingRunSound)
            return;

        playingRunSound = true;
        StartRoutine(Footsteps());
        if (localAudioSource is { IsRunning: true })
            localAudioSource.Play();
    }

    public void StopRun()
    {
        if (!playingRunSound)
            return;

        playingRunSound = false;
        // Stops every routine on this component; Footsteps is the only one it starts, and another
        // added later would be cut off too.
        StopAllRoutines();
        runAudioSource?.Stop();
        if (localAudioSource is { IsRunning: true })
            localAudioSource.Stop();
    }

    private IEnumerator<Wait> Footsteps()
    {
        while (!IsSilenced && runAudioSource is not null && runDefaultSound is not null)
        {
            runAudioSource.Clip = runDefaultSound;
            runAudioSource.Play();
            yield return Wait.Seconds(runDefaultSound.Length);
        }
    }

    // Emotions are the character's voice, so muting a player silences them, and a new one cuts the last short.
    private void PlayEmotion(int emotionId)
    {
        // An id outside the array, even a negative one, yields null and is ignored, which matters
        // because ids also arrive from other peers.
        if (speakerAudioSource is null || emotionSounds.ElementAtOrDefault(emotionId) is not { } emotion)
            return;

        speakerAudioSource.Clip = emotion;
        speakerAudioSource.Play();
    }

    private void PlayOneOf(SoundClip[] clips)
    {
        // An empty array means a character without that sound, not an error.
        if (clips.Length > 0)
            Play(clips.GetRandom());
    }

    private void Play(SoundClip? clip)
    {
        if (!IsSilenced && clip is not null)
            spatialAudioSource?.PlayOneShot(clip);
    }
}
