/*
 * Lets the player try characters on a showcase before paying. OnStart makes one cell per
 * character, and a click on a cell runs ChangeQuarlton, which swaps the model and refreshes the
 * price and buttons. SaveChanges takes payment and then records the choice, while Close puts the
 * saved character back. The cells must exist before Open, which indexes into them.
 */
namespace Quarlton.UI;

/// <summary>The page on which the player looks at characters, buys them and picks the one that stands in the menu.</summary>
public sealed class CharacterPage : PageWithCategories
{
    public const int Price = 200;

    public required QuarltonData quarltons;
    public required PlayerShowcase playerShowcase;
    public required Template<SelectCustomButton> chooserTemplate;
    public required SceneObject quarltonChoosersHolder, saveWithCoinsObject, saveDefaultObject, confirmationPopup;
    public required SceneObject loadingObject, textureChoosersHolder;
    public required LoadingIndicatorButton loadingButton;
    public required Label textPrice, textPricePopup;
    public required Picture quarltonPopupView;

    /// <summary>The models and cameras that draw the cells' portraits; they only run while the page is open.</summary>
    public required SceneObject portraitStudio;

    /// <summary>
    /// Filled in data order, so that the index of a cell is its character's id.
    /// </summary>
    private readonly List<SelectCustomButton> quarltonChoosers = [];
    private SceneObject? player;
    /// <summary>
    /// The choice on the page and the model on the showcase are tracked apart, because ShowSaved
    /// changes only the model.
    /// </summary>
    private int currentQuarltonId, lastQuarltonId, previewedId;

    public bool NeedToBuyQuarlton => !Shop.IsQuarltonOpened((byte)currentQuarltonId);

    private static ShopData Shop => Game.Instance.ShopData;

    /// <summary>A new record names a character that it does not own; the first owned one stands in.</summary>
    private int SavedId => Shop.OpenedQuarltons.Select(id => (int)id).Where(id => id < quarltons.Length)
        .OrderBy(id => id != Game.Instance.CustomsData.CurrentQuarlton).FirstOrDefault();

    public static int GetQuarltonPrice(int id) => Price;

    /// <summary>
    /// An owned character costs 0, which Checkout.TryPay accepts without touching the wallet.
    /// </summary>
    public int GetBuyPrice() => NeedToBuyQuarlton ? GetQuarltonPrice(currentQuarltonId) : 0;

    public override void Open()
    {
        LaunchAllAnimations(true);
        portraitStudio.Active = true;
        // The choice outlives Close, which had put the saved character on the showcase, so its
        // model has to be brought back.
        ChangeQuarlton((byte)currentQuarltonId);
        quarltonChoosers.ForEach(cell => cell.SetOpen(Shop.IsQuarltonOpened((byte)cell.Id)));
    }

    public override void Close()
    {
        LaunchAllAnimations(false);
        portraitStudio.Active = false;
        ClosePopupConfirmation();
        // Drops the preview of a character that was not saved.
        ShowSaved();
    }

    /// <summary>Puts the saved character, in the saved skin, on the showcase.</summary>
    public void ShowSaved()
    {
        Preview(SavedId);
        playerShowcase.Renderer.InitSkin();
    }

    public override void ChooseCategory(byte category) => UpdatePrice();

    public void ChangeQuarlton(byte id)
    {
        // Deselect comes before Select, so that choosing the same cell twice leaves it selected.
        quarltonChoosers[lastQuarltonId].Deselect();
        quarltonChoosers[id].Select();
        currentQuarltonId = lastQuarltonId = id;
        Preview(id);
        UpdatePrice();
    }

    public void ShowPopupConfimation()
    {
        if (NeedToBuyQuarlton)
            confirmationPopup.Active = true;
    }

    public void ClosePopupConfirmation() => confirmationPopup.Active = false;

    public void SaveChanges()
    {
        // The price has to be taken before OpenQuarlton, after which it would be 0. If payment
        // fails, nothing is recorded and the popup stays as it was.
        if (!Checkout.TryPay((uint)GetBuyPrice()))
            return;

        Game.Instance.CustomsData.CurrentQuarlton = currentQuarltonId;
        Shop.OpenQuarlton((byte)currentQuarltonId);
        Game.Instance.SaveShopData();
        Game.Instance.SaveCustomsData();
        PlayerIconView.UpdateAllViews();
        ClosePopupConfirmation();
        Checkout.Finish(Constants.NotifyText.SuccessBuySkin);
    }

    public void FetchDataWithServer(int category)
    {
        UpdatePrice();
        SetLoading(false);
    }

    public void SetLoading(bool loading)
    {
        loadingObject.Active = loading;
        loadingButton.SetLoading(loading);
        textureChoosersHolder.Active = !loading;
    }

    protected override void OnStart()
    {
        foreach ((int id, QuarltonDetail quarlton) in quarltons.Quarltons.Index())
        {
            SelectCustomButton cell = Checkout.MakeCell(chooserTemplate, quarltonChoosersHolder, ChangeQuarlton);
            cell.SetIcon(quarlton.Preview);
            cell.SetPrice((uint)GetQuarltonPrice(id));
            cell.nameText.Text = quarlton.name;
            quarltonChoosers.Add(cell);
        }

        // With no owned character SavedId is 0, so the data needs at least one entry for this
        // first selection.
        ChangeQuarlton((byte)SavedId);
    }

    /// <summary>Stands a character's model on the showcase, in the player's skin.</summary>
    private void Preview(int id)
    {
        // Avoids respawning a model that already stands there. The existence test matters on the
        // first call: previewedId starts at 0, so character 0 would otherwise never be spawned.
        if (player.Exists() && previewedId == id)
            return;

        player?.DestroyNow();
        (player, previewedId) = (Stage.TemplateNamed(quarltons.Quarltons[id].Showcase).SpawnUnder(playerShowcase.Object), id);
        // The renderer still lists parts of the destroyed model, so it gets the new ones before
        // the texture is set.
        playerShowcase.Renderer.visualElements = player.Get<CharacterModel>().clothedParts;
        playerShowcase.Renderer.SetBodyTexture(Game.Instance.CustomsData.BodyTextureId);
    }

    private void UpdatePrice()
    {
        textPrice.Text = textPricePopup.Text = GetBuyPrice().ToString();
        (saveWithCoinsObject.Active, saveDefaultObject.Active) = (NeedToBuyQuarlton, !NeedToBuyQuarlton);
        quarltonPopupView.Texture = quarltons.Get(currentQuarltonId)?.Preview;
    }
}

/// <summary>Marks the root of a character's model, and lists the parts that wear the skin.</summary>
public sealed class CharacterModel : Component
{
    public required List<MeshRenderer> clothedParts;
}
