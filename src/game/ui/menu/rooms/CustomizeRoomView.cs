/*
 * Collects the choices for a new room in one MapPreferences, which lives as long as the form. The
 * Change methods take the index of an option and look up or convert its value. TryCreateRoomWithID
 * checks the name and passes it to MenuView with the selected map and the preferences. Enabling
 * the form resets the name, the mode and the player count, but not the room type or the two times.
 */
namespace Quarlton.UI;

/// <summary>The form for creating a room: its name, its size, and whether it is listed.</summary>
public sealed class CustomizeRoomView : Component
{
    private static readonly int[] MaxTagPlayersOptions = [2, 3, 4, 5];

    /// <summary>In seconds, and in minutes.</summary>
    private static readonly uint[] WaitTimeOptions = [30, 60, 120], GameTimeOptions = [3, 4, 5];

    public required TextField inputRoomId;
    public uint minCharacterNumbersForRoomId = 4;
    public required GlareView errorInputHighlight;
    public SelectablesGroup? gameModeChoosingGroup;
    public required SelectablesGroup roomTypeGroup;
    public required GameSceneTypeChoosing sceneChoosing;
    public required BasePopupUI infoBoxPopup;
    public required Label playerCount, roomPrivateType;

    /// <summary>"PUBLIC" and "PRIVATE".</summary>
    public required Phrase publicText, privateText;

    private readonly MapPreferences mapPreferences = new();
    /// <summary>
    /// An index into MaxTagPlayersOptions, not a number of players: 0 means 2 players and 3 means
    /// 5.
    /// </summary>
    private byte count;

    public void AddCount()
    {
        // Stops at the last index, so the increment cannot run past the end of the table.
        if (count < MaxTagPlayersOptions.Length - 1)
            ChangeMaxPlayers(++count);
    }

    public void RemoveCount()
    {
        if (count > 0)
            ChangeMaxPlayers(--count);
    }

    public void ChangeMaxPlayers(byte index)
    {
        mapPreferences.MaxPlayersOnMap = MaxTagPlayersOptions[index];
        playerCount.Text = mapPreferences.MaxPlayersOnMap.ToString();
    }

    public void ChangeGameMode(byte index) => mapPreferences.GameMode = (GameModeType)index;

    public void ChangeRoomType(byte index)
    {
        Log.Error("Changing room type");
        mapPreferences.IsPublicRoom = index == 0;
        roomPrivateType.Phrase = index == 0 ? publicText : privateText;
        Log.Error(mapPreferences.IsPublicRoom.ToString());
    }

    public void ChangeWaitTime(byte index) => mapPreferences.WaitDurationInSeconds = WaitTimeOptions[index];

    /// <summary>
    /// The table is in minutes and the preference in seconds: index 1 gives 4 * 60 = 240.
    /// </summary>
    public void ChangeGameTime(byte index) => mapPreferences.GameDurationInSeconds = GameTimeOptions[index] * 60;

    public void OpenInfoBox() => infoBoxPopup.Show(true);

    public void TryCreateRoomWithID() => AdsManager.ShowInterstitialVideo(() =>
    {
        // Read inside the callback, so the name is the one the field holds when the callback runs.
        // Outer spaces do not count towards the minimum: " ab " has length 2 and is refused.
        string name = inputRoomId.Text.Trim();
        if (name.Length < minCharacterNumbersForRoomId)
        {
            errorInputHighlight.StartBlink();
            MenuView.current?.ShowWrongRoomName();
            return;
        }

        mapPreferences.GameMode = GameModeType.Standart;
        MenuView.current?.TryCreateRoomWithID(name, sceneChoosing.CurrentMapType, mapPreferences);
    });

    protected override void OnCreate()
    {
        gameModeChoosingGroup?.onSelectedChanged += ChangeGameMode;
        roomTypeGroup.onSelectedChanged += ChangeRoomType;
    }

    protected override void OnEnable()
    {
        inputRoomId.Text = "";
        mapPreferences.GameMode = GameModeType.Standart;
        // Sets the index and applies it in one step, so the stored limit and the label both return
        // to 2 players.
        ChangeMaxPlayers(count = 0);
    }
}
