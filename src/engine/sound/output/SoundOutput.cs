using System.Diagnostics.CodeAnalysis;

namespace Quarlton.Engine.Sound;

/// <summary>Where the current run's mix goes. Until a host opens one, sounds only keep time and no clip is rendered.</summary>
public sealed class SoundOutput
{
    public const int VoiceCount = 48;

    /// <summary>How often a lost device is looked for again while the system has no other.</summary>
    private const float RetrySeconds = 1;

    private readonly Stack<Voice> idle = [];
    private SoundDevice device;
    private bool lost;
    private float untilRetry;

    private SoundOutput(SoundDevice device)
    {
        Use(device);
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

    /// <summary>
    /// Whether the mix is heard. When the device goes away, every playback gives up its voice and keeps its own time, and the
    /// system's default device takes over as soon as there is one; the playbacks then sound again from where they are.
    /// </summary>
    internal bool IsHeard(List<Playback> playing, float seconds)
    {
        if (!lost && device.IsConnected)
            return true;

        bool justLost = !lost;
        if (justLost)
        {
            lost = true;
            untilRetry = 0;
            playing.ForEach(Silence);
        }

        if ((untilRetry -= seconds) > 0)
            return false;

        untilRetry = RetrySeconds;
        lost = !Replace();
        string goesOn = $"sound goes on through '{device.Name}'.";
        if (justLost)
            Log.Info($"The sound device went away; {(lost ? "sound comes back with the next one." : goesOn)}");
        else if (!lost)
            Log.Info(char.ToUpperInvariant(goesOn[0]) + goesOn[1..]);
        return !lost;
    }

    internal void Close() => device.Dispose();

    private bool Replace()
    {
        if (device.CanReopen)
            return device.Reopen() && device.IsConnected;

        // A new device has none of the old one's sources and buffers; the playbacks keep their places meanwhile.
        if (SoundDevice.OpenDefault() is not { } replacement)
            return false;

        device.Dispose();
        Use(replacement);
        return true;
    }

    [MemberNotNull(nameof(device))]
    private void Use(SoundDevice opened)
    {
        device = opened;
        var buffers = new ClipBuffers(opened.Al);
        var reverbs = new ReverbBank(opened.Al);
        idle.Clear();
        for (int i = 0; i < VoiceCount; i++)
            idle.Push(new Voice(opened, buffers, reverbs));
    }
}
