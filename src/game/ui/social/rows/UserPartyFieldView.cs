/*
 * Draws one party member in a row that is used again for other members. Display resets the row and
 * hides its optional buttons, and the Set methods then bring back those that the screen wants, so
 * they have to be called after it. Parts that may be null are skipped, which lets a layout do
 * without them.
 */
namespace Quarlton.UI;

/// <summary>One member of a party, in the menu or in the hub.</summary>
public sealed class UserPartyFieldView : Component
{
    private static readonly TimeSpan AddingTime = TimeSpan.FromMilliseconds(500);

    public string ID = "";
    public required Label nickname;
    public required Picture faceIcon;
    public SceneObject? myHighlight;
    public required SceneObject leaderIcon;
    public Picture? readyImage;
    public Button? negativeButton;
    public LoadingIndicatorButton? addButton;
    public required LoadingIndicatorButton reportButton;
    public Color leaderNameColor, unreadyColor, readyColor;

    /// <summary>Hides the remove and add buttons; set those that apply afterwards.</summary>
    public void Display(UserPartyActionData data, bool isMyPlayer)
    {
        ID = data.User.ActionID;
        (nickname.Text, nickname.Color) = (data.User.Name, data.IsLeader ? leaderNameColor : Color.White);
        faceIcon.Texture = null;
        reportButton.Offer(!isMyPlayer);
        myHighlight?.Active = isMyPlayer;
        leaderIcon.Active = data.IsLeader;
        readyImage?.Visible = !data.IsLeader;
        readyImage?.Color = data.IsReady ? readyColor : unreadyColor;
        negativeButton?.Visible = false;
        addButton?.Offer(false);
    }

    public void SetNegativeAction(Action<string> callback)
    {
        negativeButton?.Visible = true;
        // Assigning replaces the handler of the row's previous use. ID is read at the click, so
        // the callback gets the member shown at that moment.
        negativeButton?.OnClick = () => callback(ID);
    }

    public void SetAddButtonAction(Action<string> callback)
    {
        addButton?.Offer(true);
        addButton?.Button.OnClick = () =>
        {
            callback(ID);
            // The spinner runs for the fixed AddingTime and does not wait for the outcome of the
            // callback.
            SimulateLoading();
        };
    }

    public void SimulateLoading() => addButton?.SpinAndHide(AddingTime).Forget();

    public void ReportPlayer() => reportButton.Report().Forget();
}
