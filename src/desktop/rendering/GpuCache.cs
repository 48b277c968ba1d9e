namespace Quarlton.Desktop;

/// <summary>The card's copies of things that the game merely describes. A copy is made on first use and freed when left unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry))
            {
                entries[source] = entry = new Entry(upload(source));
            }

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    /// <summary>Ends a frame, freeing whatever was used in none of the last <paramref name="keptFrames"/>.</summary>
    public void EndFrame(int keptFrames)
    {
        frame++;
        foreach ((TSource source, Entry entry) in entries)
        {
            if (frame - entry.LastUsed > keptFrames)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
        }
    }

    private sealed record Entry(TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
