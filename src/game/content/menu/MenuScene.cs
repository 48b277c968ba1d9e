/*
 * Assembles the menu scene around one MenuView. The view is created first, and the builders then
 * fill its fields with pages, popups, sounds and the camera controller. Some steps depend on
 * earlier ones: the shops need the showcase, and the dialogs, free coins and social window need
 * the main page. Only at the end does the view join the scene on the controller object.
 */
namespace Quarlton.Content;

/// <summary>The front end: the showcase before the live bar, the pages, and every popup.</summary>
internal static class MenuScene
{
    /// <summary>
    /// The share of the normal music volume that is left on the emotions page: a volume of 0.8
    /// would drop to 0.2.
    /// </summary>
    private const float MusicUnderEmotions = 0.25f;

    public static void Build(Scene scene)
    {
        var menu = new MenuView
        {
            succesSound = GameSounds.Success,
            defaultNicknamePreview = CommonStrings.EnterName,
            defaultVolume = SoundKit.MusicVolume,
            inEmotionsVolume = SoundKit.MusicVolume * MusicUnderEmotions,
        };

        Canvas pages = scene.Canvas("Pages", Theme.MenuOrder);
        Canvas dialogs = scene.Canvas("Dialogs", Theme.DialogOrder);
        PlayerShowcase showcase = MenuStage.Build(scene, menu);

        // The hint dialogs are an argument, so they are built before the page whose buttons open
        // them.
        var main = new MainPage(pages, menu, HintDialogs.Build(dialogs));
        ShopPages.Build(pages, dialogs, menu, showcase);
        menu.animatedCoinsView = CoinCounter.Build(pages);
        menu.animatedCoinsView.Object.Get<Widget>().At(Anchor.TopRight, -Theme.Margin, 34);
        menu.notificationView = Toast.Build(scene);

        MenuDialogs.Build(dialogs, menu);
        menu.userProfileView = AccountDialog.Build(dialogs);
        menu.RateusPanel = RateUsDialog.Build(dialogs);
        MenuOffers.AddFreeCoins(main);
        // This must be set before the controller is put together below, where the same object is
        // attached as a component.
        menu.OnlineLauncer = RoomDialogs.Build(dialogs, menu);
        SocialWindow.Build(scene, main, menu);

        // Added last, so that it starts when the pages have made their cells.
        SceneObject controller = scene.Add("Menu");
        // The sound manager goes on the controller ahead of the menu music and the view.
        SoundKit.AddManager(controller);
        menu.menuBackgroundMusic = SoundKit.AddMenuMusic(controller);
        controller.With(new SceneLoaderAdditive()).With(menu).With(menu.OnlineLauncer);
        controller.With(new DeeplinkActionHandler { menuView = menu }).With(new DeeplinkManager());
    }
}
