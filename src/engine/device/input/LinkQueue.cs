namespace Quarlton.Engine;

/// <summary>
/// The links that the host hands to the game while it runs. Those that come before the game can open one, as while it is
/// still starting, are kept until it takes them; each that comes later is a <see cref="LinkOpened"/> event.
/// </summary>
public sealed class LinkQueue
{
    private readonly Lock gate = new();
    private List<string>? kept = [];
    private InputState? input;

    /// <summary>Safe from any thread, also before the run has begun.</summary>
    public void Arrive(string link)
    {
        lock (gate)
        {
            if (input is null)
                kept!.Add(link);
            else
                input.Post(new LinkOpened(link));
        }
    }

    /// <summary>The links kept so far, in the order they came; from now on links are events of the current run.</summary>
    public IReadOnlyList<string> TakeKept()
    {
        lock (gate)
        {
            input ??= Runtime.Current.Input;
            IReadOnlyList<string> taken = kept ?? [];
            kept = null;
            return taken;
        }
    }
}
