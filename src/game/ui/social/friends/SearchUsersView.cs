/*
 * Searches for players by name and lists the matches with a button to befriend them. Typing goes
 * through a debounce to UpdateFoundUsers, which runs the search and draws search.Found only if no
 * later search has replaced it. AddFriend sends the request that a row's button asks for.
 */
namespace Quarlton.UI;

/// <summary>The search tab: finds players by name and offers a friend request to each who is not a friend yet.</summary>
public sealed class SearchUsersView : FadePopupUI
{
    public required SceneObject loadingObject, emptyListObject;
    public required Transform usersHolder;
    public required Template<UserFieldView> rowTemplate;
    public required Phrase alreadyFriendHint;
    /// <summary>
    /// Limits both the search itself and the number of rows drawn.
    /// </summary>
    public int maxUserFields = 20;
    public Color requestsFieldsColor;

    private readonly List<UserFieldView> userUiFields = [];
    private readonly UserSearch search = new();
    private readonly Debounce typing = new(UserSearch.TypingPauseSeconds);

    private List<UserActionData> foundUsers => search.Found;

    public void SearchUsers(string nameFilter) => typing.Restart(this, () => UpdateFoundUsers(nameFilter).Forget());

    public async Task UpdateFoundUsers(string? nameFilter)
    {
        SetLoading(true);
        // The loading sign stays on when this search has been replaced, since the later one is
        // still running and turns it off itself.
        if (!await GetUsers(nameFilter))
            return;

        UpdateList();
        SetLoading(false);
    }

    /// <summary>Yields false if a later search has taken this one's place.</summary>
    public async Task<bool> GetUsers(string? nameFilter) => await WhileAlive(search.Run(nameFilter, maxUserFields));

    public void UpdateList()
    {
        // With 25 found and a limit of 20, 20 rows are asked for; with 3 found, 3.
        userUiFields.ShowRows(Math.Min(foundUsers.Count, maxUserFields), rowTemplate, usersHolder);
        emptyListObject.Active = foundUsers.Count == 0;
        foreach ((UserActionData user, UserFieldView row) in foundUsers.Zip(userUiFields))
        {
            row.Display(user, Color.Clear, user.IsFriend ? alreadyFriendHint : null);
            if (user.IsFriend)
                continue;

            row.SetAddAction(id =>
            {
                // The request is not awaited, so the row takes its new colour at the click and not
                // when the backend answers.
                AddFriend(id).Forget();
                row.Display(user, requestsFieldsColor, null);
            });
        }
    }

    public async Task AddFriend(string id)
    {
        SetLoading(true);
        string? error = await WhileAlive(Services.Require<UserProfileService>().FriendRequestUser(id));
        SetLoading(false);
        if (!string.IsNullOrEmpty(error))
            MenuView.current?.ShowError(error);
    }

    /// <summary>
    /// The empty notice needs both an idle search and no results, so it does not flash up while an
    /// answer is on its way.
    /// </summary>
    public void SetLoading(bool loading) => (loadingObject.Active, emptyListObject.Active) = (loading, !loading && foundUsers.Count == 0);

    /// <summary>
    /// Runs one search without a filter, before the player has typed anything.
    /// </summary>
    protected override void OnStart() => UpdateFoundUsers(null).Forget();
}
