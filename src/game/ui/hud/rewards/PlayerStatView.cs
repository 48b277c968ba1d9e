/*
 * Fills one row with a player's result and offers a friend request and a report. Display must come
 * before AddFriend, which sends the PlayerId stored there; SetIsMineStat then marks the local
 * player's row and takes its report button away.
 */
namespace Quarlton.UI;

/// <summary>One player's row in the statistics of a finished match.</summary>
public sealed class PlayerStatView : Component
{
    private static readonly TimeSpan BotAnswerTime = TimeSpan.FromMilliseconds(500);

    public required Picture place, icon;
    public required Label nickname, timeSurvived, playersHunted;
    public required LoadingIndicatorButton addButton, reportButton;
    public required SceneObject[] highlightsForMyStat;
    public SceneObject? firstHunterObject, leftTheGameObject, playersHuntedText;

    public string PlayerId { get; private set; } = "";

    public void Display(Texture? placeSprite, PlayerStat stat, (Color Top, Color Bottom)? gradient)
    {
        icon.Texture = null;
        nickname.Text = stat.Nickname;
        PlayerId = stat.ID;
        // An empty id belongs to nobody who could be asked, so the button is hidden.
        addButton.Object.Active = PlayerId.Length > 0;
        addButton.Button.OnClick = () => AddFriend().Forget();
        // A null gradient or sprite keeps what the row already has.
        nickname.Gradient = gradient ?? nickname.Gradient;
        place.Texture = placeSprite ?? place.Texture;
    }

    public void SetIsMineStat(bool mine)
    {
        reportButton.Object.Active = !mine;
        foreach (SceneObject highlight in highlightsForMyStat)
            highlight.Active = mine;
    }

    public async Task AddFriend()
    {
        string? error = null;
        addButton.SetLoading(true);
        // No request is sent for a bot. The row shows its loading state for half a second, and
        // error stays null as after a success.
        if (PlayerId == Constants.BotNickname.BotUserId)
            await WhileAlive(Task.Delay(BotAnswerTime, Clock.Calendar));
        else
            error = await WhileAlive(Services.Require<UserProfileService>().FriendRequestUser(PlayerId));

        addButton.SetLoading(false);
        // Success removes the button; an error leaves it there for another try.
        addButton.Object.Active = error is not null;
    }

    public void ReportPlayer() => reportButton.Report().Forget();
}
