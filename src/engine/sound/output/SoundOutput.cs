namespace Quarlton.Engine.Sound;

/// <summary>Where the current run's mix goes. Until a host opens one, sounds only keep time and no clip is rendered.</summary>
public sealed class SoundOutput
{
    public const int VoiceCount = 48;

    private readonly SoundDevice device;
    private readonly Stack<Voice> idle = [];

    private SoundOutput(SoundDevice device)
    {
        this.device = device;
        var buffers = new ClipBuffers(device.Al);
        var reverbs = new ReverbBank(device.Al);
        for (int i = 0; i < VoiceCount; i++)
            idle.Push(new Voice(device.Al, buffers, reverbs));
        SoundSystem.Current.Output = this;
    }

    public int VoicesInUse => VoiceCount - idle.Count;

    /// <summary>Plays through the machine's sound device. Without one it logs a line and the game runs silently.</summary>
    public static bool OpenSpeakers()
    {
        if (SoundDevice.OpenDefault() is { } device)
        {
            _ = new SoundOutput(device);
            return true;
        }

        Log.Info("No sound device was found; the game runs silently.");
        return false;
    }

    /// <summary>Mixes into memory instead, for <see cref="Record"/>. A process has room for one open output at a time.</summary>
    public static SoundOutput OpenRecorder() => new(SoundDevice.OpenLoopback());

    /// <summary>The next stretch of a recorder's mix, as left and right samples in turn.</summary>
    public float[] Record(float seconds) => device.Render((int)MathF.Round(seconds * SoundClip.SampleRate));

    /// <summary>A live output never waits for a clip; a recording has time to.</summary>
    internal bool CanPlay(SoundClip clip) => device.IsLoopback || clip.Prepare();

    internal void Sound(Playback playback)
    {
        if (playback.Voice is { } voice)
            voice.Follow(playback);
        else
            (playback.Voice = idle.Pop()).Start(playback);
    }

    internal void Silence(Playback playback)
    {
        if (playback.Voice is not { } voice)
            return;

        voice.Stop();
        idle.Push(voice);
        playback.Voice = null;
    }

    internal void Close() => device.Dispose();
}
