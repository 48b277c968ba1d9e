namespace Quarlton.Tests.UI;

/// <summary>Notes, frame by frame, which of the popups that open by themselves are on the screen, covered or not.</summary>
internal sealed class NoticeWatch : IDisposable
{
    private static readonly string[] Titles =
        ["Allow adverts?", "Advertisement", "Your name", "Welcome back!", "Enjoying Quarlton?", "New version", "Friends & party"];

    private readonly Pilot pilot;

    public NoticeWatch(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.FrameEnded += Look;
    }

    /// <summary>Each title once, in the order in which it first showed.</summary>
    public List<string> Order { get; } = [];

    /// <summary>Every pair that was seen together, as "Your name with New version".</summary>
    public HashSet<string> Piled { get; } = [];

    public void Dispose() => pilot.FrameEnded -= Look;

    private void Look()
    {
        string[] seen = [.. Titles.Where(Pilot.Texts.Contains)];
        Order.AddRange(seen.Except(Order));
        foreach (string title in seen.Skip(1))
            Piled.Add($"{seen[0]} with {title}");
    }
}
