/*
 * Holds a draft of the player's colours, face and body, which Open copies from the saved record.
 * Clicking a body cell changes the draft and the showcase through ChangeBodyTexture. SaveChanges
 * pays, reports the differences, and only then writes the draft back and unlocks its face and
 * body.
 */
namespace Quarlton.UI;

/// <summary>The page on which the player tries on, buys and saves a skin.</summary>
public sealed class SkinsPage : BasePageView
{
    public required PlayerShowcase playerShowcase;
    public required SceneObject saveDefaultObject, saveWithCoinsObject, bodyChoosersHolder;
    public required Label textPrice;
    public required Template<SelectCustomButton> faceChooserTemplate;
    public required IReadOnlyList<Phrase> bodyNames;

    private readonly List<SelectCustomButton> bodyTextureChoosers = [];
    /// <summary>
    /// The current ids are the draft. lastBodyId is the highlighted body, and lastBodyColorId keeps
    /// the plain body's colour while another body is worn.
    /// </summary>
    private byte currentBodyId, currentBellyId, currentFaceId, currentFaceTextureId, currentBodyTextureId, lastBodyId, lastBodyColorId;

    /// <summary>
    /// A body colour counts as changed only on body 0, since the other bodies force white by
    /// themselves.
    /// </summary>
    public bool NeedToBuySkin => (Customs.BodyColorId != currentBodyId && currentBodyTextureId == 0)
        || Customs.FaceColorId != currentFaceId || Customs.BellyColorId != currentBellyId;

    public bool NeedToBuyFace => !Shop.IsFaceOpened(currentFaceTextureId);
    public bool NeedToBuyBody => !Shop.IsBodyOpened(currentBodyTextureId);

    private static CustomsData Customs => Game.Instance.CustomsData;
    private static ShopData Shop => Game.Instance.ShopData;

    public override void Open()
    {
        currentBodyId = lastBodyColorId = Customs.BodyColorId;
        (currentFaceId, currentBellyId) = (Customs.FaceColorId, Customs.BellyColorId);
        (currentFaceTextureId, currentBodyTextureId) = (Customs.FaceTextureId, Customs.BodyTextureId);
        // A failure while the page is being shown closes it again and is logged, instead of
        // reaching the caller.
        try
        {
            playerShowcase.Renderer.InitSkin();
            LaunchAllAnimations(true);
            // Comes before UpdatePrice, as it settles the body colour that NeedToBuySkin compares.
            ShowBodySelection(currentBodyTextureId);
            bodyTextureChoosers.ForEach(cell => cell.SetOpen(Shop.IsBodyOpened((byte)cell.Id)));
            UpdatePrice();
        }
        catch (Exception exception)
        {
            Close();
            Log.Warning(exception.ToString());
        }
    }

    public override void Close() => LaunchAllAnimations(false);

    public void ChangeBodyTexture(byte newBody)
    {
        playerShowcase.Renderer.SetBodyTexture(newBody);
        currentBodyTextureId = newBody;
        ShowBodySelection(newBody);
        UpdatePrice();
    }

    /// <summary>
    /// Only a locked body costs coins; colours and the face add nothing, and a body missing from
    /// the database counts as 0.
    /// </summary>
    public uint GetBuyPrice() => NeedToBuyBody ? Database.Bodies.Get(currentBodyTextureId)?.price ?? 0 : 0;

    public void SaveChanges()
    {
        if (!Checkout.TryPay(GetBuyPrice()))
            return;

        // Has to run before the record is overwritten, because it finds the changes by comparing
        // the record with the draft.
        ReportChanges();
        (Customs.BodyColorId, Customs.FaceColorId, Customs.BellyColorId) = (currentBodyId, currentFaceId, currentBellyId);
        (Customs.FaceTextureId, Customs.BodyTextureId) = (currentFaceTextureId, currentBodyTextureId);
        Shop.OpenFaces(currentFaceTextureId);
        Shop.OpenBodies(currentBodyTextureId);
        Game.Instance.SaveCustomsData();
        Game.Instance.SaveShopData();
        // The icons read the saved face, so they refresh after it has been stored.
        PlayerIconView.UpdateAllViews();
        MenuView.current?.SetAvatar();
        Checkout.Finish(Constants.NotifyText.SuccesSkinSave);
    }

    protected override void OnStart()
    {
        // Cells follow database order, so that a cell's index is its body id; bodyNames must be at
        // least as long.
        foreach ((int id, TextureWithPreview body) in Database.Bodies.Textures.Index())
        {
            SelectCustomButton cell = Checkout.MakeCell(faceChooserTemplate, bodyChoosersHolder, ChangeBodyTexture);
            cell.SetIcon(body.Preview);
            cell.SetPrice(body.price);
            cell.nameText.Phrase = bodyNames[id];
            bodyTextureChoosers.Add(cell);
            Log.Info("PRICE: " + body.price);
        }

        UpdatePrice();
    }

    /// <summary>Body 0 is the plain one that wears the chosen colour; every other is worn over white.</summary>
    private void ShowBodySelection(byte newId)
    {
        bodyTextureChoosers.ElementAtOrDefault(lastBodyId)?.Deselect();
        bodyTextureChoosers.ElementAtOrDefault(newId)?.Select();
        // The colour is remembered only on leaving body 0. From colour 3 on body 0, going to body
        // 5 stores 3 and sets white, going on to body 2 keeps the 3, and returning to body 0
        // restores it.
        if (newId != 0 && lastBodyId == 0)
            lastBodyColorId = currentBodyId;
        currentBodyId = newId == 0 ? lastBodyColorId : (byte)ColorsData.WhiteIndex;
        lastBodyId = newId;
    }

    private void UpdatePrice()
    {
        textPrice.Text = GetBuyPrice().ToString();
        // Changed colours alone also bring up the coin button, with a price of 0 if the body is
        // owned.
        saveWithCoinsObject.Active = NeedToBuySkin || NeedToBuyFace || NeedToBuyBody;
        saveDefaultObject.Active = !saveWithCoinsObject.Active;
        Log.Info("PRICE: " + textPrice.Text);
    }

    private void ReportChanges()
    {
        UserProfileService profile = Services.Require<UserProfileService>();
        // The three colours travel together in the order body, belly, face, even if just one
        // differs.
        if (Customs.BodyColorId != currentBodyId || Customs.BellyColorId != currentBellyId || Customs.FaceColorId != currentFaceId)
            profile.RecordCustomsChange(CustomKind.colors, [currentBodyId, currentBellyId, currentFaceId]);
        if (Customs.FaceTextureId != currentFaceTextureId)
            profile.RecordFaceChange(currentFaceTextureId);
        if (Customs.BodyTextureId != currentBodyTextureId)
            profile.RecordCustomsChange(CustomKind.body_texture_id, [currentBodyTextureId]);
    }
}
