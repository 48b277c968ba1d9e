namespace Quarlton.UI;

/// <summary>
/// Marks a widget that, while active, wants the player's attention: it comes to the front of its siblings, the in-level controls
/// free the pointer for it, and Escape goes to the frontmost one.
/// </summary>
public sealed class Dialog : Component
{
    private const float OpeningScale = 0.88f, OpeningSeconds = 0.22f;

    /// <summary>What Escape does. Without it the key is left for the game to read.</summary>
    public Action? onEscape;

    /// <summary>Runs when a dialog that lay over this one closes.</summary>
    public Action? onUncovered;

    /// <summary>Springs up as the dialog opens.</summary>
    public Widget? card;

    public static bool AnyOpen => Open.Count > 0;

    private static List<Dialog> Open => Runtime.System<OpenDialogs>().List;

    protected override void OnEnable()
    {
        Open.Add(this);
        Object.Get<Widget>().BringToFront();
        if (card is null)
            return;

        card.Scale = new Vector2(OpeningScale);
        card.ScaleTo(1, OpeningSeconds, Ease.OutBack).InRealTime();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        if (Open is [var alone])
            alone.onUncovered?.Invoke();
    }

    /// <summary>Takes Escape before any component's update can read it.</summary>
    private sealed class OpenDialogs : EngineSystem
    {
        public List<Dialog> List { get; } = [];

        protected override void Receive()
        {
            if (!Input.WasPressed(Key.Escape) || List.MaxBy(dialog => dialog.Object.Get<Widget>().Depth) is not { onEscape: { } close })
                return;

            Input.TakePress(Key.Escape);
            close();
        }
    }
}
