namespace Quarlton.UI;

/// <summary>One user in any list of the social window, with the buttons that the list gives it.</summary>
public sealed class UserFieldView : Component
{
    /// <summary>What the buttons act on: a user, a friend request or an invitation.</summary>
    public string ID = "";

    public required Label nickname, hintText;
    public required Picture background, faceIcon;
    public required Button positiveButton, addButton, negativeButton;
    public LoadingIndicatorButton? reportButton;

    /// <summary>Hides the action buttons; set those that apply afterwards.</summary>
    public void Display(UserActionData data, Color color, Phrase? hint)
    {
        ID = data.ActionID;
        nickname.Text = data.Name;
        (hintText.Phrase, hintText.Visible) = (hint, hint is not null);
        background.Color = color;
        faceIcon.Texture = null;
        positiveButton.Visible = addButton.Visible = negativeButton.Visible = false;
        reportButton?.Offer(true);
    }

    public void SetPositiveAction(Action<string> callback) => UpdateButtonCallback(positiveButton, callback);

    public void SetNegativeAction(Action<string> callback) => UpdateButtonCallback(negativeButton, callback);

    public void SetAddAction(Action<string> callback) => UpdateButtonCallback(addButton, callback);

    public void UpdateButtonCallback(Button button, Action<string> callback) =>
        (button.Visible, button.OnClick) = (true, () => callback(ID));

    public void ReportPlayer() => reportButton?.Report().Forget();
}
