namespace Quarlton.UI;

// Going from page to page.
public sealed partial class MenuView
{
    public BasePageView mainMenuPage = null!, skinsPage = null!, clothingPage = null!, emotionsPage = null!;
    public CharacterPage quarltonPage = null!;
    public MenuCameraController cameraController = null!;
    public BackgroundMusic menuBackgroundMusic = null!;
    public float defaultVolume, inEmotionsVolume;

    // Where a link took the player, until they go elsewhere: that is where they meant to be.
    private BasePageView? pageOfLink;

    private BasePageView[] Pages => [mainMenuPage, skinsPage, quarltonPage, clothingPage, emotionsPage];

    public void GoMainPage() => AdsManager.ShowInterstitialVideo(() =>
    {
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

    public void GoSkinsPageByLink()
    {
        GoSkinsPage();
        if (skinsPage.IsOpen)
            pageOfLink = skinsPage;
    }

    /// <summary>After a profile read: back to the main page, where the new balance shows, unless a link opened the page that is up.</summary>
    public void ReturnAfterProfileRead()
    {
        if (pageOfLink is { IsOpen: true })
            SetPlayerCoins();
        else
            GoMainPage();
    }

    public void GoQuarltonPage() => TurnTo(quarltonPage, MenuCameraSpot.Clothing);

    public void GoClothingPage() => TurnTo(clothingPage, MenuCameraSpot.Clothing);

    public void GoEmotionsPage() => TurnTo(emotionsPage, MenuCameraSpot.Clothing);

    protected override void OnUpdate()
    {
        if (!mainMenuPage.IsOpen && !Dialog.AnyOpen && Input.TakePress(Key.Escape))
            GoMainPage();
    }

    private void SetUpPages()
    {
        foreach (BasePageView page in Pages)
        {
            page.Object.Active = true;
            page.SetInstant(false);
        }

        GoMainPage();
    }

    private void TurnTo(BasePageView next, MenuCameraSpot spot)
    {
        if (next != pageOfLink)
            pageOfLink = null;
        foreach (BasePageView page in Pages.Where(page => page != next && page.IsOpen))
            page.Close();
        cameraController.GoTo(spot);
        menuBackgroundMusic.SetVolume(next == emotionsPage ? inEmotionsVolume : defaultVolume);
        next.Open();
    }
}
