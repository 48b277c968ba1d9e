namespace Quarlton.Engine.Sound;

/// <summary>A mono recording. It knows its length from the start but makes its samples only when they are asked for.</summary>
public sealed class SoundClip(string name, int sampleCount, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * 32767)));
    private bool isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount / SampleRate;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Renders the clip if no thread has yet.</summary>
    public short[] Samples => samples.Value;

    public static void RenderInBackground(IEnumerable<SoundClip> clips)
    {
        void RenderAll()
        {
            foreach (SoundClip clip in clips)
                Log.Guard(() => _ = clip.Samples);
        }

        new Thread(RenderAll) { Name = "Sound rendering", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public override string ToString() => name;

    /// <summary>Whether the samples can be had without waiting. If not, they are now on their way.</summary>
    internal bool Prepare()
    {
        if (!IsRendered && !isRequested)
            RenderInBackground([this]);
        isRequested = true;
        return IsRendered;
    }
}
