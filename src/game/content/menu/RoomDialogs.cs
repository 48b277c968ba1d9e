/*
 * Lays out the three dialogs that lead into a game and stores their fields and popups in the menu
 * view. Build makes the training and creation dialogs, then the joining one, whose list content
 * becomes the parent for the rows the returned launcher adds from RoomRow. Training and joining
 * call methods of the menu view directly, while creation has a CustomizeRoomView of its own on the
 * dialog's root. In each dialog the widgets come first and the handlers follow, since a handler
 * needs the object it calls.
 */
using static Quarlton.Content.RoomChoiceStrings;

namespace Quarlton.Content;

/// <summary>The popups that start a game: training, joining a room and creating one.</summary>
internal static class RoomDialogs
{
    private const int LongestRoomName = 24;
    private const float ChooserWidth = 900;

    private static readonly Template<RoomListItem> RoomRow = Ui.Template(parent =>
    {
        Widget row = parent.Plate(Theme.Walnut).Named("Room").High(60).AsRow(Theme.Gap, 14);
        // The item is made before the Join button, because the button calls this row's own
        // JoinRoom.
        RoomListItem item = row.Add(new RoomListItem
        {
            roomName = row.Heading(size: 22).Grows().Align(Anchor.Left),
            privateIco = row.Icon(Icons.Lock, 26, Theme.Gold),
            roomLevel = row.Label(size: 18, color: Theme.Muted).Wide(130),
            roomCount = row.Heading(size: 20).Wide(64),
            mapNames = MapChooser.Names,
        });
        row.Button(Join, Theme.Green, height: 48).Wide(130).Does(item.JoinRoom);
        return item;
    });

    /// <summary>Returns the launcher that fills the room list, not yet on any object.</summary>
    public static OnlineLauncer Build(Widget dialogs, MenuView menu)
    {
        Training(dialogs, menu);
        Creating(dialogs, menu);
        // Joining runs inside this initializer, so building the launcher also fills in the menu's
        // joining fields.
        return new OnlineLauncer { roomButtonPrefab = RoomRow, content = Joining(dialogs, menu).Transform };
    }

    private static void Training(Widget dialogs, MenuView menu)
    {
        var frame = new DialogFrame(dialogs, "Training popup", MenuStrings.Training, ChooserWidth, ribbonColor: Theme.Green);
        GameSceneTypeChoosing choosing = MapChooser.Build(frame.Body, 220);
        choosing.gameSceneMode = frame.Body.Choices(Brawl, Survival);
        // Runs parallel to the choices above: index 0 is Brawl and Standart, index 1 is Survival
        // and Survive. Reorder or extend both together, and the hint below as well.
        choosing.sceneMode = [GameModeType.Standart, GameModeType.Survive];
        Label hint = frame.Body.Label(color: Theme.Muted).High(32);
        // The hint tests only for 0, so a third mode would show the survival text.
        choosing.gameSceneMode.onSelectedChanged += mode => hint.Phrase = mode == 0 ? BrawlHint : SurvivalHint;
        frame.Body.Button(Fight, Theme.Green, Icons.Fist, 72).Wide(360).Does(menu.PlayTraining);
        (menu.trainingScenePopup, menu.trainingSceneChoosing) = (frame.Popup(), choosing);
    }

    private static Widget Joining(Widget dialogs, MenuView menu)
    {
        var frame = new DialogFrame(dialogs, "Join popup", MenuStrings.JoinRoom, 720, 560, Theme.Blue);
        Widget byName = frame.Body.Row();
        menu.inputRoomIdJoining = byName.Field(RoomName, LongestRoomName).Grows();
        menu.errorInputJoinHighlight = menu.inputRoomIdJoining.ErrorGlare();
        Button join = byName.Button(Join, Theme.Green).Named("Join by name").Wide(170).Does(menu.TryJoinRoomWithID);
        // Submitting the field clicks the button instead of calling the menu, so both ways of
        // joining take one path.
        menu.inputRoomIdJoining.Submitted += _ => join.Click();

        ScrollView list = frame.Body.List("Rooms").Grows();
        // The notice shares the list with the rows and watches the content object, the same one
        // that Build hands to the launcher.
        list.Paragraph(NoRooms, color: Theme.Muted).Fill(60).Add(new EmptyListNotice { rows = list.Content.Object });
        menu.popupRoomJoining = frame.Popup();
        return list.Content;
    }

    private static void Creating(Widget dialogs, MenuView menu)
    {
        var frame = new DialogFrame(dialogs, "Create popup", MenuStrings.CreateRoom, ChooserWidth, ribbonColor: Theme.Blue);
        GameSceneTypeChoosing choosing = MapChooser.Build(frame.Body, 190);

        Widget naming = frame.Body.Row();
        TextField name = naming.Field(RoomName, LongestRoomName).Grows();
        Label stamp = naming.Heading(size: 20, color: Theme.Gold).Wide(160);

        Widget options = frame.Body.Plate().High(70).AsRow(Theme.Gap, 16);
        options.Label(Players);
        Button fewer = options.IconButton("Fewer players", Icons.Minus, size: 48);
        Label count = options.Heading(size: 30).Wide(34);
        Button more = options.IconButton("More players", Icons.Plus, size: 48);
        options.Spacer();
        SelectablesGroup types = options.Choices(Public, Private);
        // The null-forgiving mark relies on Choices having set the canvas group; without one this
        // line throws.
        types.targetCanvasGroup!.Wide(380);
        Button about = options.IconButton("About room types", Icons.Info, Theme.Blue, 44);

        // Hangs below the shared dialogs parent, not inside the creation frame, so it is a popup
        // in its own right that the view opens through infoBoxPopup.
        var info = new DialogFrame(dialogs, "Room types popup", RoomTypes, 560, ribbonColor: Theme.Blue);
        info.Body.Paragraph(RoomTypesHint);

        // Collects the widgets made above, so they must exist by now. The fewer, more, about and
        // create buttons can be wired only afterwards, as they call this view's methods.
        CustomizeRoomView view = frame.Root.Add(new CustomizeRoomView
        {
            inputRoomId = name,
            errorInputHighlight = name.ErrorGlare(),
            roomTypeGroup = types,
            sceneChoosing = choosing,
            infoBoxPopup = info.Popup(),
            playerCount = count,
            roomPrivateType = stamp,
            publicText = PublicStamp,
            privateText = PrivateStamp,
        });
        fewer.Does(view.RemoveCount);
        more.Does(view.AddCount);
        about.Does(view.OpenInfoBox);
        Button create = frame.Body.Button(Create, Theme.Green, Icons.Check, 68).Wide(360).Does(view.TryCreateRoomWithID);
        name.Submitted += _ => create.Click();
        menu.popupRoomCreation = frame.Popup();
    }
}
