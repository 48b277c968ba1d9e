/*
 * Keeps the friends, requests and game history lists in step with the backend. Backend pushes and
 * the player's own actions end in FriendsChanged or RequestsChanged, which refetch the list if its
 * tab is selected and otherwise mark it in dirtyTabs for the next visit. The Get methods only
 * replace the data; RedrawAfter waits for one of them and draws if its tab is still selected. Init
 * has to run before pushes can arrive, and Release undoes its subscriptions.
 */
using System.Globalization;

namespace Quarlton.UI;

/// <summary>The friends tab: friends, requests and recent co-players. This file keeps the three lists up to date.</summary>
public sealed partial class FriendsView : FadePopupUI, IDestroyable
{
    public const string NewRequestNotice = "New Friend request!";

    public SceneObject? loadingObject, defaultObject;

    /// <summary>The marks of a new request, on its tab and on the menu's button.</summary>
    public SceneObject? requestTabWarning, socialWarning;

    /// <summary>Tabs whose list has changed while another was in view.</summary>
    private readonly HashSet<FriendsViewTab> dirtyTabs = [];

    private List<UserActionData> friendsData = [], gameHistoryData = [];
    private List<FriendRequestData> requestsData = [];
    /// <summary>
    /// The tab last selected, even while the whole view is hidden. It starts as friends, the enum's
    /// zero value.
    /// </summary>
    private FriendsViewTab currentTab;
    private PushSubscriptions? subscriptions;

    /// <summary>
    /// Select uses these values as indexes into its array of labels, so a new or moved member needs
    /// the same change there.
    /// </summary>
    public enum FriendsViewTab { friends, requests, game_history }

    public IReadOnlyList<UserActionData> GameHistory => gameHistoryData;

    /// <summary>The backend numbers its requests as it makes them: 10 is later than 9. Other ids go by their text.</summary>
    private static readonly Comparer<string> LaterId = Comparer<string>.Create((one, other) =>
        ulong.TryParse(one, NumberStyles.None, CultureInfo.InvariantCulture, out ulong first)
        && ulong.TryParse(other, NumberStyles.None, CultureInfo.InvariantCulture, out ulong second)
            ? first.CompareTo(second)
            : string.CompareOrdinal(one, other));

    private static UserProfileService ProfileService => Services.Require<UserProfileService>();
    private static WebSocketService SocketService => Services.Require<WebSocketService>();

    public void Init()
    {
        ProfileService.onAuthenticated += GetFriendsAndRequests;
        subscriptions = new PushSubscriptions(SocketService);
        subscriptions.Add<FriendAcceptAction, bool>(ProcessFriendAccept);
        subscriptions.Add<FriendRemoveAction, bool>(ProcessFriendRemove);
        subscriptions.Add<FriendRequestAction, bool>(ProcessFriendRequest);
        // Cleared before the fetch below, whose answer may turn the marks on again.
        SetWarningState(false);
        // If sign-in came before Init, the event above has already fired, so the first fetch has
        // to start here.
        if (ProfileService.IsAuthenticated)
            GetFriendsAndRequests();
    }

    public void Release()
    {
        // Null if Init has not run.
        subscriptions?.Clear();
        ProfileService.onAuthenticated -= GetFriendsAndRequests;
    }

    public override void Show(bool show)
    {
        base.Show(show);
        if (!show)
            return;

        // Requests are fetched at each opening although the friends tab is the one shown, because
        // the answer also sets the warning marks. The list itself is drawn only if the player has
        // moved to requests by then.
        RedrawAfter(GetRequests(), FriendsViewTab.requests).Forget();
        ShowFriends(null);
    }

    /// <summary>Fetches all three lists in the background.</summary>
    public void GetFriendsAndRequests()
    {
        // The three fetches run side by side, and only the one for the selected tab leads to a
        // redraw.
        RedrawAfter(GetFriends(), FriendsViewTab.friends).Forget();
        RedrawAfter(GetRequests(), FriendsViewTab.requests).Forget();
        RedrawAfter(GetGameHistory(), FriendsViewTab.game_history).Forget();
    }

    public async Task GetFriends()
    {
        // A null answer keeps the friends already held instead of emptying the list.
        if (await WhileAlive(ProfileService.GetFriends()) is { } friends)
            friendsData = [.. friends];
    }

    public async Task GetRequests()
    {
        // Unlike the friends list, a null answer counts as no requests here.
        FriendRequestData[] incoming = await WhileAlive(ProfileService.GetIncomingFriendRequests()) ?? [];
        FriendRequestData[] outgoing = await WhileAlive(ProfileService.GetOutgoingFriendRequests()) ?? [];
        // Both directions are merged, newest first. LaterId compares numeric ids as numbers, so
        // "10" goes above "9", where a comparison by text would put "9" on top.
        requestsData = [.. incoming.Concat(outgoing).OrderByDescending(request => request.ActionID, LaterId)];
        // Only incoming requests raise the marks; the player's own need no answer from them.
        SetWarningState(incoming.Length > 0);
    }

    public async Task GetGameHistory()
    {
        if (await WhileAlive(ProfileService.GetGameHistoryUsers()) is { } users)
            gameHistoryData = [.. users];
    }

    public void UpdateFriendsList() => Update(FriendsViewTab.friends, GetFriends).Forget();

    public void UpdateRequestsList() => Update(FriendsViewTab.requests, GetRequests).Forget();

    public void UpdateGameHistory() => Update(FriendsViewTab.game_history, GetGameHistory).Forget();

    public void AcceptFriendRequest(string id) => ProcessTask(ProfileService.AcceptFriendRequest(id), () =>
    {
        // An accepted request changes two lists: the friends are fetched at once, and the requests
        // go the usual way through RequestsChanged.
        RedrawAfter(GetFriends(), FriendsViewTab.friends).Forget();
        RequestsChanged();
    }).Forget();

    public void DeclineFriendRequest(string id) => ProcessTask(ProfileService.DeclineFriendRequest(id), RequestsChanged).Forget();

    public void CancelFriendRequest(string id) => ProcessTask(ProfileService.CancelFriendRequestUser(id), RequestsChanged).Forget();

    public void DeleteFriend(string id) => ProcessTask(ProfileService.DeleteFriend(id), FriendsChanged).Forget();

    public void AddFriend(string id) => ProcessTask(ProfileService.FriendRequestUser(id), RequestsChanged).Forget();

    protected override void OnDestroy() => Release();

    /// <summary>
    /// The pushed value is ignored: the push only says that something changed, and the lists are
    /// fetched anew.
    /// </summary>
    private void ProcessFriendAccept(bool _)
    {
        FriendsChanged();
        RequestsChanged();
    }

    private void ProcessFriendRemove(bool _) => FriendsChanged();

    private void ProcessFriendRequest(bool _)
    {
        // With another tab selected, RequestsChanged fetches nothing, so the marks have to be set
        // here. With requests selected, the fetch sets them again from the real count.
        SetWarningState(true);
        RequestsChanged();
        MenuView.current?.notificationView.Notify(NewRequestNotice);
    }

    private void FriendsChanged()
    {
        CheckCurrentTabUpdate(FriendsViewTab.friends, UpdateFriendsList);

        // The party's list of friends to invite cannot wait until this one is shown.
        if (currentTab != FriendsViewTab.friends)
            GetFriends().Forget();
    }

    private void RequestsChanged() => CheckCurrentTabUpdate(FriendsViewTab.requests, UpdateRequestsList);

    /// <summary>
    /// For example, a friend removed while requests is selected adds friends to dirtyTabs, and the
    /// next ShowFriends fetches. Being a set, it turns repeated changes into one fetch.
    /// </summary>
    private void CheckCurrentTabUpdate(FriendsViewTab tab, Action update)
    {
        if (tab == currentTab)
            update();
        else
            dirtyTabs.Add(tab);
    }

    private async Task Update(FriendsViewTab tab, Func<Task> fetch)
    {
        // Selecting first makes this the current tab, so RedrawAfter draws the answer unless the
        // player moves on.
        Select(tab);
        SetLoading(true);
        await RedrawAfter(fetch(), tab);
        SetLoading(false);
    }

    // An answer does not pull the player back to a tab that they have left in the meantime.
    private async Task RedrawAfter(Task fetch, FriendsViewTab tab)
    {
        // The fetch is already running when it is passed in. The tab is compared only after the
        // wait, when the player may have changed it.
        await fetch;
        if (tab == currentTab)
            Draw(null);
    }

    /// <summary>The list is refreshed after an error too: the usual cause is that it was out of date.</summary>
    private async Task ProcessTask(Task<string?> task, Action followUp)
    {
        SetLoading(true);
        string? error = await WhileAlive(task);
        // Must come before followUp, which may start an update that turns loading on again; the
        // other way round, this line would hide that update's loading sign.
        SetLoading(false);
        if (!string.IsNullOrEmpty(error))
            MenuView.current?.ShowError(error);
        followUp();
    }

    private void SetLoading(bool loading)
    {
        loadingObject?.Active = loading;
        defaultObject?.Active = !loading;
    }

    private void SetWarningState(bool active)
    {
        requestTabWarning?.Active = active;
        socialWarning?.Active = active;
    }
}
