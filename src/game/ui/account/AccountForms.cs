namespace Quarlton.UI;

/// <summary>What the account screens' forms have in common.</summary>
internal static class AccountForms
{
    /// <summary>Keeps the button waiting until the request has ended, and shows its error if it has one.</summary>
    public static async Task<bool> Submit(this Component screen, Task<string?> request, LoadingIndicatorButton? button = null)
    {
        button?.SetLoading(true);
        string? error = await screen.WhileAlive(request);
        button?.SetLoading(false);
        if (error is not null)
            MenuView.current?.ShowError(error);
        return error is null;
    }

    /// <summary>Fades over to one of the screens. A popup cannot turn a running fade round, so such a fade is cut short.</summary>
    public static void SwitchTo(this BasePopupUI[] screens, BasePopupUI next)
    {
        foreach (BasePopupUI screen in screens)
        {
            bool show = screen == next;
            if (screen.IsShowing == show || !screen.Object.Parent!.IsActiveInScene)
                screen.ShowInstant(show);
            else
                screen.Show(show);
        }
    }
}
