/*
 * Each frame Present asks the output whether it is heard, moves the playbacks on by real time,
 * ends those that are over and only then mixes. Mix places them around the listener and lends out
 * at most VoiceCount voices. A sound stays in the playing list, with or without a voice, until it
 * is over or its source is stopped.
 */
namespace Quarlton.Engine.Sound;

/// <summary>Keeps time for everything that plays and, when there is an output, gives its voices to what matters most.</summary>
internal sealed class SoundSystem : EngineSystem
{
    private readonly List<Playback> playing = [];
    private readonly List<Playback> audible = [];
    private Vector3 ears;
    private Quaternion facing = Quaternion.Identity;

    public static SoundSystem Current => Runtime.System<SoundSystem>();

    public List<SoundListener> Listeners { get; } = [];
    public float MasterVolume { get; set; } = 1;
    public SoundOutput? Output { get; set; }

    public void Add(Playback playback) => playing.Add(playback);

    public bool IsPlaying(SoundSource source)
    {
        foreach (Playback playback in playing)
        {
            if (playback.Source == source)
                return true;
        }

        return false;
    }

    public void Stop(SoundSource source)
    {
        // Runs backwards because End removes entry i, which shifts only entries already visited.
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Source == source)
                End(i);
        }
    }

    protected internal override void Present()
    {
        // Asked first, since a newly lost device takes back the voices here, and IsOver then goes
        // by each playback's own position.
        bool heard = Output?.IsHeard(playing, Clock.RealDeltaTime) ?? false;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            // Sets the pitch afresh; HearFrom multiplies the Doppler shift into it, so without
            // this step shifts would pile up.
            playing[i].Advance(Clock.RealDeltaTime);
            if (playing[i].IsOver)
                End(i);
        }

        if (heard && Output is { } output)
            Mix(output);
    }

    protected internal override void Shutdown() => Output?.Close();

    private void Mix(SoundOutput output)
    {
        if (SoundListener.Current is { } listener)
            (ears, facing) = (listener.Transform.Position, listener.Transform.Rotation);

        audible.Clear();
        foreach (Playback playback in playing)
        {
            playback.HearFrom(ears, facing, MasterVolume, Clock.RealDeltaTime);
            if (playback.IsAudible && output.CanPlay(playback.Clip))
                audible.Add(playback);
            else
                output.Silence(playback);
        }

        // With 50 audible, entries 49 and 48 fall silent before 47 to 0 sound; up to 48, order is
        // irrelevant.
        if (audible.Count > SoundOutput.VoiceCount)
            audible.Sort(Playback.ByImportance);

        // From the least important up, so that a voice has been given up by the time it is needed.
        for (int i = audible.Count - 1; i >= 0; i--)
        {
            if (i >= SoundOutput.VoiceCount)
                output.Silence(audible[i]);
            else
                output.Sound(audible[i]);
        }
    }

    private void End(int index)
    {
        // Returns the voice before the playback is dropped, or the idle pool would stay one short.
        Output?.Silence(playing[index]);
        playing.RemoveAt(index);
    }
}
