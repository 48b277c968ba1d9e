/*
 * Shows who sent a party invitation and passes its id to the accept or reject callback when a
 * button is clicked.
 */
namespace Quarlton.UI;

/// <summary>Announces one invitation to a party; a later one takes its place.</summary>
public sealed class PartyInvitationPopup : FadePopupUI
{
    public string ID = "";
    public required Label nickname;
    public required Picture faceIcon;
    public required Button acceptButton, rejectButton;

    public void Display(UserActionData data, Action<string> accept, Action<string> reject)
    {
        ID = data.ActionID;
        nickname.Text = data.Name;
        faceIcon.Texture = null;
        UpdateButtonCallback(acceptButton, accept);
        UpdateButtonCallback(rejectButton, reject);
        Show(true);
    }

    /// <summary>
    /// ID is read at the click, not here, so the callback gets the invitation on display at that
    /// moment.
    /// </summary>
    public void UpdateButtonCallback(Button button, Action<string> callback) =>
        (button.Visible, button.OnClick) = (true, () => callback(ID));
}
