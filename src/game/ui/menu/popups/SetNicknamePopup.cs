/*
 * Takes a new nickname, has it checked and saves it. SaveNewNickname passes the trimmed text to
 * Submit, which refuses a blank, censored or server-rejected name and shows the reason, and then
 * to Store, which writes the record, refreshes the name displays and closes the popup. After
 * BlockClosing, Show(false) is refused until Store has cleared the flag.
 */
using Quarlton.Protocol;

namespace Quarlton.UI;

/// <summary>Sets the nickname that other players see. After a rejected one it can be made to stay open until a new one is saved.</summary>
public sealed class SetNicknamePopup : FadePopupUI
{
    public required TextField inputNickname;
    public LoadingIndicatorButton? loadingIndicatorButton;
    public required Label menuNick;

    private bool needToChangeNickname;

    public override void Show(bool show)
    {
        if (!show && needToChangeNickname)
        {
            // This leads back to Show(true), so a refused close also empties the field and focuses
            // it again.
            MenuView.current?.ShowNeedChangeNickname();
            return;
        }

        base.Show(show);
        if (!show)
            return;

        inputNickname.Text = "";
        inputNickname.Focus();
        SetLoading(false);
    }

    public void BlockClosing() => needToChangeNickname = true;

    public async void SaveNewNickname()
    {
        try
        {
            SetLoading(true);
            string newNick = inputNickname.Text.Trim();
            // Read once before the await, so that Store records whether this name was really
            // checked, even if the connection changes meanwhile.
            bool isChecked = Multiplayer.Client.IsConnected;
            bool isAccepted = await WhileAlive(Submit(newNick, isChecked));
            SetLoading(false);
            if (isAccepted)
                Store(newNick, isChecked);
        }
        catch (Exception exception)
        {
            // An async void method has no caller to catch its exceptions, so they end here.
            Show(false);
            Log.Warning(exception.ToString());
        }
    }

    /// <summary>Tells the player why, when the nickname is not accepted.</summary>
    private static async Task<bool> Submit(string newNick, bool checkToxicity)
    {
        if (PlayerText.ShowsNothing(newNick))
        {
            MenuView.current?.ShowError(Constants.NotifyText.NicknameEmpty);
            return false;
        }

        // Without a connection the censorship check is skipped, and Store marks the name as dirty.
        if (checkToxicity && await Services.Require<CensorshipService>().IsTextCensoredGoogleAsync(newNick))
        {
            MenuView.current?.ShowNicknameCensored();
            return false;
        }

        UserProfileService profile = Services.Require<UserProfileService>();
        // A non-empty string from UpdateProfile is the error to show; null or empty means success.
        // A player who is not signed in is accepted without asking the server.
        if (!profile.IsAuthenticated || await profile.UpdateProfile(newNick, Constants.NoCustomId) is not { Length: > 0 } error)
            return true;

        MenuView.current?.ShowError(error);
        return false;
    }

    private void Store(string newNick, bool isChecked)
    {
        // Must precede Show(false) below, which would otherwise refuse to close.
        needToChangeNickname = false;
        Game.Instance.PlayerData.Nickname = newNick;
        Game.Instance.PlayerData.NicknameDirty = !isChecked;
        Game.Instance.SavePlayerData();
        PlayerNameView.UpdateAllViews();
        MenuView.current?.notificationView.Notify(Constants.NotifyText.SuccesNicknameChange);
        MenuView.current?.PlaySuccesSound();
        Show(false);
        menuNick.Text = newNick;
    }

    // The popup may have been closed while an answer was awaited; opening it resets the button.
    private void SetLoading(bool isLoading)
    {
        if (Object.IsActiveInScene)
            loadingIndicatorButton?.SetLoading(isLoading);
    }
}
