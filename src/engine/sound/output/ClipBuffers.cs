using Silk.NET.OpenAL;

namespace Quarlton.Engine.Sound;

/// <summary>The clips that have been handed to OpenAL, each once.</summary>
internal sealed class ClipBuffers(AL al)
{
    private readonly Dictionary<SoundClip, uint> buffers = [];

    public uint For(SoundClip clip)
    {
        if (!buffers.TryGetValue(clip, out uint buffer))
        {
            buffers[clip] = buffer = al.GenBuffer();
            al.BufferData(buffer, BufferFormat.Mono16, clip.Samples, SoundClip.SampleRate);
        }

        return buffer;
    }
}
