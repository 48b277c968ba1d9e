/*
 * Ask shows the form and holds one callback until Answer hides it and passes the choice on.
 */
namespace Quarlton.Integrations;

/// <summary>Asks the player whether the game may show adverts.</summary>
public sealed class ConsentForm : Component
{
    public required Widget form;

    private Action<bool>? answered;

    public static ConsentForm? current { get => field.OrNull(); private set; }

    public void Answer(bool allowed)
    {
        form.Visible = false;
        answered?.Invoke(allowed);
        // Dropped once used, so another Answer without a new Ask reports nothing.
        answered = null;
    }

    internal void Ask(Action<bool> onAnswer)
    {
        answered = onAnswer;
        form.Visible = true;
    }

    protected override void OnCreate() => current = this;
}
