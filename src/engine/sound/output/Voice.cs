using Silk.NET.OpenAL;

namespace Quarlton.Engine.Sound;

/// <summary>One OpenAL source, lent to one playback at a time.</summary>
internal sealed class Voice
{
    private const SourceFloat Radius = (SourceFloat)0x1031;

    /// <summary>A sound has a size, so that one right beside the head is not heard in one ear only.</summary>
    private const float RadiusInMetres = 0.6f;

    private readonly SoundDevice device;
    private readonly AL al;
    private readonly ClipBuffers buffers;
    private readonly ReverbBank reverbs;
    private readonly uint source;
    private uint reverb;

    public Voice(SoundDevice device, ClipBuffers buffers, ReverbBank reverbs)
    {
        (this.device, al, this.buffers, this.reverbs) = (device, device.Al, buffers, reverbs);
        source = al.GenSource();
        al.SetSourceProperty(source, SourceBoolean.SourceRelative, true);
        al.SetSourceProperty(source, Radius, RadiusInMetres);
    }

    /// <summary>A lost device stops every source, and that is no end of the sound.</summary>
    public bool HasEnded
    {
        get
        {
            al.GetSourceProperty(source, GetSourceInteger.SourceState, out int state);
            return state == (int)SourceState.Stopped && device.IsConnected;
        }
    }

    public void Start(Playback playback)
    {
        al.SetSourceProperty(source, SourceInteger.Buffer, buffers.For(playback.Clip));
        al.SetSourceProperty(source, SourceFloat.SecOffset, playback.Position);
        Follow(playback);
        al.SourcePlay(source);
    }

    public void Follow(Playback playback)
    {
        al.SetSourceProperty(source, SourceFloat.Gain, playback.Gain);
        al.SetSourceProperty(source, SourceFloat.Pitch, playback.Pitch);
        al.SetSourceProperty(source, SourceBoolean.Looping, playback.Loops);

        // OpenAL's listener looks along -Z.
        al.SetSourceProperty(source, SourceVector3.Position, playback.Offset.X, playback.Offset.Y, -playback.Offset.Z);

        uint wanted = playback.Source.Reverb is { } filter ? reverbs.Nearest(filter.DecayTime) : 0;
        if (wanted != reverb)
            reverbs.Send(source, reverb = wanted);
    }

    public void Stop() => al.SourceStop(source);
}
