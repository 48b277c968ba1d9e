/*
 * Gives each of the two info box popups its own parameterless method, which shows it.
 */
namespace Quarlton.UI;

/// <summary>Opens the menu's two explanations.</summary>
public sealed class HintController : Component
{
    public required BasePopupUI infoBoxPopupFirst, infoBoxPopupSecond;

    public void OpenInfoBoxFirst() => infoBoxPopupFirst.Show(true);

    public void OpenInfoBoxSecond() => infoBoxPopupSecond.Show(true);
}
