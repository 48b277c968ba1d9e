/*
 * Switches between the menu's pages so that the one chosen replaces those that are open. The Go
 * methods all lead to TurnTo, which closes the other pages, moves the camera, sets the music
 * volume and opens the new page. SetUpPages prepares the pages before that and ends on the main
 * one.
 */
namespace Quarlton.UI;

// Going from page to page.
public sealed partial class MenuView
{
    public BasePageView mainMenuPage = null!, skinsPage = null!, clothingPage = null!, emotionsPage = null!;
    public CharacterPage quarltonPage = null!;
    public MenuCameraController cameraController = null!;
    public BackgroundMusic menuBackgroundMusic = null!;
    public float defaultVolume, inEmotionsVolume;

    private BasePageView[] Pages => [mainMenuPage, skinsPage, quarltonPage, clothingPage, emotionsPage];

    public void GoMainPage() => AdsManager.ShowInterstitialVideo(() =>
    {
        // The ad's callback can come after the menu is gone.
        if (IsDestroyed)
            return;

        SetPlayerCoins();
        TurnTo(mainMenuPage, MenuCameraSpot.Default);
    });

    public void GoSkinsPage()
    {
        try
        {
            TurnTo(skinsPage, MenuCameraSpot.Default);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
        }

        // A page that failed to open must not leave the menu with none.
        if (!skinsPage.IsOpen)
            GoMainPage();
    }

    public void GoSkinsPageByLink() => GoSkinsPage();

    /// <summary>After a profile read, which follows every sign-in: the new balance shows, and the page that is up stays.</summary>
    public void ReturnAfterProfileRead() => SetPlayerCoins();

    public void GoQuarltonPage() => TurnTo(quarltonPage, MenuCameraSpot.Clothing);

    public void GoClothingPage() => TurnTo(clothingPage, MenuCameraSpot.Clothing);

    public void GoEmotionsPage() => TurnTo(emotionsPage, MenuCameraSpot.Clothing);

    protected override void OnUpdate()
    {
        // TakePress is tested last, so a press made on the main page or under a dialog is not
        // taken here.
        if (!mainMenuPage.IsOpen && !Dialog.AnyOpen && Input.TakePress(Key.Escape))
            GoMainPage();
    }

    private void SetUpPages()
    {
        foreach (BasePageView page in Pages)
        {
            page.Object.Active = true;
            // Pages start off screen without a slide, and with IsOpen false.
            page.SetInstant(false);
        }

        GoMainPage();
    }

    private void TurnTo(BasePageView next, MenuCameraSpot spot)
    {
        foreach (BasePageView page in Pages.Where(page => page != next && page.IsOpen))
            page.Close();
        cameraController.GoTo(spot);
        menuBackgroundMusic.SetVolume(next == emotionsPage ? inEmotionsVolume : defaultVolume);
        // Open comes last, so if it throws, the other pages are already closed; GoSkinsPage
        // handles that by checking IsOpen.
        next.Open();
    }
}
