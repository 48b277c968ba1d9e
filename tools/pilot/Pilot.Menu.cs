namespace Quarlton.Piloting;

// Steps that most visits to the menu begin with.
public sealed partial class Pilot
{
    /// <summary>Answers the nickname popup, which must be open or opening, and waits for the menu to come to rest.</summary>
    public void SetNickname(string nickname)
    {
        Fill("Nickname", nickname);
        Click("Save");
        AwaitToast(Constants.NotifyText.SuccesNicknameChange);
    }

    /// <summary>Waits for a toast and then for it to leave, because one that comes before then is dropped.</summary>
    public void AwaitToast(string text)
    {
        AwaitText(text);
        Until(() => MenuView.current?.notificationView.IsShowing != true);
    }
}
