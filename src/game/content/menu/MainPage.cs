/*
 * Builds the menu's main page once, in the constructor, and hands the parts that change later to
 * the shared MenuView. The helper methods each create one block under root and return it, and
 * Slide then notes where that block rests and moves it out of view. The resulting animations go to
 * a MainMenuPage component, which MenuView receives as mainMenuPage. Presses lead straight to
 * MenuView or HintController methods, so the page keeps no play state of its own. Tools and
 * AddTool stay open to other builders, which can add buttons after construction.
 */
namespace Quarlton.Content;

/// <summary>The main page: ways to play on the left, the shops on the right, the player above and the small tools below.</summary>
internal sealed class MainPage
{
    private const float PlayWidth = 420, Edge = 48;

    private readonly Widget root;
    private readonly MenuView menu;

    public MainPage(Widget pages, MenuView menu, HintController hints)
    {
        (root, this.menu) = (pages.Group("Main page").Fill(), menu);
        Widget title = Title(), play = PlayButtons(hints), shops = ShopButtons(), player = PlayerChip();
        Tools = root.Row(30).Named("Tools").At(Anchor.BottomLeft, Edge + 14, -46).High(60);
        AddTool(MenuStrings.Settings, Icons.Gear, menu.OpenSettings);
        // This button gets two actions: OpenUserProfile through AddTool, and Reload through the
        // second Does.
        AddTool(AccountStrings.Account, Icons.Person, menu.OpenUserProfile).Does(menu.Reload);
        AddTool(HintStrings.Controls, Icons.Question, hints.OpenInfoBoxFirst);
        // Slide reads positions, so it has to come after the blocks are placed. The rising delays
        // (0, 0.05, 0.1, 0.1, 0.15) stagger the blocks. The play column ends at 48 + 420 = 468
        // from the left edge, so its offset of -560 takes it fully off the screen.
        menu.mainMenuPage = root.Add(new MainMenuPage
        {
            animations =
            [
                Slide(title, new(0, -240)), Slide(play, new(-560, 0), 0.05f), Slide(shops, new(280, 0), 0.1f),
                Slide(player, new(0, -150), 0.1f), Slide(Tools, new(0, 170), 0.15f),
            ],
        });
    }

    /// <summary>The row of small round buttons.</summary>
    public Widget Tools { get; }

    /// <summary>A part of a page that rests where it was built and hides by <paramref name="offset"/>.</summary>
    public static AnchoredAnimation Slide(Widget part, Vector2 offset, float delay = 0)
    {
        // The position at the time of the call becomes the resting one. Calling this twice on a
        // part would record the hidden place as its rest.
        var slide = new AnchoredAnimation(part, part.Position, part.Position + offset, 0.35f, 0.25f, delay, Ease.OutQuart);
        // The part starts hidden and stays so until its animation is played.
        part.Position = slide.hidedPosition;
        return slide;
    }

    /// <summary>Adds a round button with a caption to <see cref="Tools"/>.</summary>
    public Button AddTool(Phrase caption, Texture icon, Action action, Color? color = null)
    {
        // The English caption serves as the button's name whatever language is shown, while the
        // phrase itself supplies the visible caption. Without a colour the button is wooden.
        Button tool = Tools.IconButton(caption.English, icon, color ?? Theme.Wood, 60, caption).Does(action);
        tool.CaptionLabel().Wide(86);
        return tool;
    }

    private Widget Title()
    {
        Widget title = root.Column(-8).Named("Title").At(Anchor.TopLeft, Edge - 10, 32).Set(column => column.Rotation = -3);
        Logo.Build(title, 78);
        title.Picture(Plates.Banner, Theme.Red).Named("Tagline").Sized(400, 38)
            .Heading(MenuStrings.Tagline, 19, Theme.Cream).Fill(18, 0, 18, 3);
        return title;
    }

    private Widget PlayButtons(HintController hints)
    {
        Widget column = root.Column(10).Named("Play").At(Anchor.Left, Edge, 24).Wide(PlayWidth);
        // Training does not go through Online, so it is not among the buttons that the connection
        // affects.
        Button training = column.Button(MenuStrings.Training, Theme.Green, Icons.Fist, 96).Does(menu.OpenChooseTrainingMap);
        training.Add(new ScaleInOutView
        {
            scaleObjects = [training],
            minMaxScale = new(1, 1.03f),
            animationDuration = 0.7f,
            secondsDelay = 1.6f,
        });

        AddShine(training);

        Widget heading = column.Row(8).High(40);
        heading.Heading(HintStrings.PlayingOnline, 20, Theme.Cream);
        heading.IconButton("About playing online", Icons.Info, Theme.Blue, 36).Does(hints.OpenInfoBoxSecond);
        heading.Spacer();
        // MenuView holds this row to show or hide it; the spacer before it pushes it to the right
        // end of the heading.
        menu.connectingStatus = heading.Row(6).Named("Connecting");
        menu.connectingStatus.Spinner(22);
        menu.connectingStatus.Heading(MenuStrings.Connecting, 18, Theme.Gold);

        Online(column.Button(MenuStrings.QuickMatch, Theme.Orange, Icons.Bolt, 68), menu.TryJoinRandomRoom);
        Online(column.Button(MenuStrings.OpenWorld, Theme.Teal, Icons.Globe, 68), menu.TryJoinOpenWorld);
        Widget rooms = column.Row(10);
        // Join room carries CheckRequest as well as the OpenRoomJoining that Online attaches.
        Online(rooms.Button(MenuStrings.JoinRoom, Theme.Blue).Grows().Does(menu.CheckRequest), menu.OpenRoomJoining);
        Online(rooms.Button(MenuStrings.CreateRoom, Theme.Blue).Grows(), menu.OpenRoomCreation);
        return column;
    }

    private static void AddShine(Widget button)
    {
        // The clipping window keeps the streak inside the button's face; without it the light
        // would sweep over the rest of the page.
        Widget face = button.Group("Shine").Fill(10, 4, 10, 9).Set(window => window.ClipsChildren = true);
        Picture streak = face.Picture(Picture.Solid, Color.White.WithAlpha(0.22f)).Sized(46, 140).Set(light => light.Rotation = 22);
        // Reach is 420 * 0.65 = 273 to either side of the middle. The tilted streak extends about
        // 48 from its own middle, so its near edge stops at 225, beyond the button's half width of
        // 210, and it is out of sight at both ends.
        float reach = PlayWidth * 0.65f;
        face.Add(new TransfusionView
        {
            transfusionObject = streak,
            minMaxAnchoredX = new(-reach, reach),
            movingDuration = 0.7f,
            secondsDelay = 3.9f,
        });
    }

    /// <summary>
    /// Add returns the component it is given, so the list holds the LoadingIndicatorButton and not
    /// the button. MenuView reaches the online buttons through that list.
    /// </summary>
    private void Online(Button button, Action action) =>
        menu.buttonsAffectedByConnection.Add(button.Does(action).Add(new LoadingIndicatorButton()));

    private Widget ShopButtons()
    {
        Widget column = root.Column(14).Named("Shops").At(Anchor.Right, -Theme.Margin, 24).Wide(164);
        // The tile borrows the fourth skin's preview as its icon, so BodySkins.All needs at least
        // four entries.
        Shop(ShopStrings.Skins, BodySkins.All[3].Preview, Theme.Red, menu.GoSkinsPage);
        Shop(ShopStrings.Characters, Icons.Hat, Theme.Plum, menu.GoQuarltonPage);
        Shop(ShopStrings.Emotions, EmotionIcons.All[0], Theme.Gold, menu.GoEmotionsPage);
        return column;

        void Shop(Phrase caption, Texture icon, Color color, Action open)
        {
            Button tile = column.Child(caption.English, new Button()).Slab(color).High(122).AsColumn(2, 12, 13).Does(open);
            tile.Picture(Plates.Rays, Color.White.WithAlpha(0.5f)).At(Anchor.Top, 0, 2).Sized(96, 96);
            tile.Icon(icon, 68);
            tile.Heading(caption, 21);
        }
    }

    private Widget PlayerChip()
    {
        // The chip stops 216 short of the right edge, which leaves the corner to the coin counter
        // that MenuScene places there.
        Button chip = root.Child("Change name", new Button()).Slab(Theme.Wood).At(Anchor.TopRight, -216, 24).Sized(320, 70)
            .Does(menu.OpenSetNickname);
        Picture frame = chip.Plate(Theme.Well, 10).At(Anchor.Left, 10, -2).Sized(50, 50).Set(plate => plate.ClipsChildren = true);
        // The avatar starts without a texture. It hangs 26 down in a frame 50 high, so clipping
        // shows only its top 24.
        menu.PlayerAva = frame.Icon(null, 56).At(Anchor.Top, 0, 26);
        frame.PlayerFace(36).At(Anchor.Top, 0, 2);
        // MenuDialogs copies this reference into the nickname popup, so the page must be built
        // before the dialogs.
        menu.textNicknamePreview = chip.PlayerName(22).Fill(72, 0, 46, 6).Align(Anchor.Left);
        chip.Icon(Icons.Pencil, 26).At(Anchor.Right, -14, -3);
        return chip;
    }
}
