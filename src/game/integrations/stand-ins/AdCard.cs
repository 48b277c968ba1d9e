namespace Quarlton.Integrations;

/// <summary>The placeholder that covers the game in place of a full-screen ad.</summary>
public sealed class AdCard : Component
{
    public static AdCard? current { get => field.OrNull(); private set; }

    internal bool TryOpen(Ad ad) => false;
}
