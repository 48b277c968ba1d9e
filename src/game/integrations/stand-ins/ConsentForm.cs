namespace Quarlton.Integrations;

/// <summary>Asks the player whether the game may show adverts.</summary>
public sealed class ConsentForm : Component
{
    public static ConsentForm? current { get => field.OrNull(); private set; }

    internal void Ask(Action<bool> answered) { }
}
