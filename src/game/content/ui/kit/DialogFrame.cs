namespace Quarlton.Content;

/// <summary>
/// A dialog being built: a shade over the screen and a framed board with a title ribbon. Fill <see cref="Body"/>, then hand
/// the view that runs it to <see cref="Popup{T}"/>.
/// </summary>
public sealed class DialogFrame
{
    private const float CloseSize = 54, VeilAlpha = 0.36f;

    private readonly Dialog dialog;

    /// <summary>A height of 0 fits the body.</summary>
    public DialogFrame(Widget parent, string name, Phrase title, float width, float height = 0, Color? ribbonColor = null)
    {
        Root = parent.Shade(name);
        Body = Root.Panel().Sized(width, height).At(Anchor.Centre, 0, 12);
        Title = Body.Ribbon(title, ribbonColor ?? Theme.Red, MathF.Min(width - 3 * CloseSize, 440));
        CloseButton = Body.IconButton("Close", Icons.Close, Theme.Red, CloseSize).At(Anchor.TopRight, 14, -14).Hidden();
        CloseButton.Object.Get<ImpactButton>().vibrationType = ImpactType.Cancel;
        dialog = Root.Add(new Dialog { card = Body });
    }

    /// <summary>Covers the screen. Activating its object opens the dialog.</summary>
    public Widget Root { get; }

    /// <summary>The board, a column.</summary>
    public Widget Body { get; }

    public Label Title { get; }

    /// <summary>Hidden until the dialog is given a way to close. While it is hidden, Escape does nothing either.</summary>
    public Button CloseButton { get; }

    /// <summary>Puts a view on the root that fades the dialog, on real time; the close button and Escape hide it.</summary>
    public T Popup<T>(T view) where T : FadePopupUI
    {
        view.useScaledTime = false;
        ClosesWith(() => view.Show(false));
        return Root.Add(view);
    }

    /// <summary>Darkens what lies behind only a little, for when that is worth seeing.</summary>
    public DialogFrame Veiled()
    {
        ((Picture)Root).Color = Theme.Ink.WithAlpha(VeilAlpha);
        return this;
    }

    /// <summary>For a dialog that needs no view of its own.</summary>
    public FadePopupUI Popup() => Popup(new FadePopupUI());

    /// <summary>Says what the close button and Escape do, in place of whatever they did.</summary>
    public DialogFrame ClosesWith(Action close)
    {
        (CloseButton.OnClick, CloseButton.Visible) = (close, true);
        dialog.onEscape = CloseButton.Click;
        return this;
    }
}
