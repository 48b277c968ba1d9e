/*
 * Edits a working copy of the player's emotion slots. Open loads the copy from the saved record,
 * ChangeEmotionOrderIndex picks the slot to fill, and ChooseEmotionSound puts an emotion in it.
 * SaveOrBuyChanges charges for the locked emotions in the slots and writes the copy back. Leaving
 * without saving needs no undo, since the next Open loads the record again.
 */
namespace Quarlton.UI;

/// <summary>The page on which the player hears emotions, buys them and fills the three slots.</summary>
public sealed class EmotionsPage : BasePageView
{
    private const short FromThisDevice = -1;

    public required PlayerShowcase playerShowcase;
    public required AudioEmotionsData emotions;
    public required IReadOnlyList<Phrase> emotionNames;
    public required SceneObject allEmotionsHolder, saveEmotionsInButton, buyEmotionsInButton;
    public required Template<SelectEmotionButton> selectEmotionTemplate;
    public required ChoosedEmotionButton[] choosedEmotionButtons;
    public required Label buyPriceText;
    public uint priceForEmotion;

    private readonly List<SelectEmotionButton> selectEmotionButtons = [];
    /// <summary>
    /// Empty until Open, then one id per slot button, with NoCustomId as padding.
    /// </summary>
    private byte[] choosedEmotionIds = [];
    private int currentChoosedOrderIndex;

    private static CustomsData Customs => Game.Instance.CustomsData;
    private static ShopData Shop => Game.Instance.ShopData;

    public override void Open()
    {
        LaunchAllAnimations(true);

        // Padded, so that a record with too few slots still fills the page.
        choosedEmotionIds = [.. Customs.EmotionSoundIds.Concat(choosedEmotionButtons.Select(_ => Constants.NoCustomId))
            .Take(choosedEmotionButtons.Length)];
        foreach (SelectEmotionButton cell in selectEmotionButtons)
        {
            // Clears checkmarks from an earlier visit; SetOpen does so only for locked cells.
            cell.SetSelected(false);
            cell.SetOpen(Shop.IsEmotionOpened((byte)cell.Id));
        }

        UpdatePrice();
        ChangeEmotionOrderIndex(0);
    }

    public override void Close() => LaunchAllAnimations(false);

    public void ChangeEmotionOrderIndex(byte orderI)
    {
        choosedEmotionButtons[currentChoosedOrderIndex].Deselect();
        choosedEmotionButtons[orderI].Select();
        currentChoosedOrderIndex = orderI;
        ShowSlots();
    }

    public void ChangeEmotionOrderIndexWithSound(byte orderI)
    {
        ChangeEmotionOrderIndex(orderI);
        playerShowcase.Sounds.PlayEmotionSoundRPC(choosedEmotionIds[orderI], FromThisDevice);
    }

    /// <summary>An emotion that already sits in another slot changes places with the one in the selected slot.</summary>
    public void ChooseEmotionSound(byte id)
    {
        playerShowcase.Sounds.PlayEmotionSoundRPC(id, FromThisDevice);
        // This must run before the selected slot is overwritten. With slots 4, 7, 9 and the first
        // selected, choosing 7 gives 4, 4, 9 here and 7, 4, 9 after the assignment below.
        choosedEmotionIds.AsSpan().Replace(id, choosedEmotionIds[currentChoosedOrderIndex]);
        if (Shop.IsEmotionOpened(id))
            selectEmotionButtons[id].SetSelected(true);
        choosedEmotionIds[currentChoosedOrderIndex] = id;
        ShowSlots();
        UpdatePrice();
    }

    /// <summary>
    /// Counts slots whose emotion is locked: at a price of 50, two of them cost 100. The id of an
    /// empty slot goes through the same test.
    /// </summary>
    public uint GetBuyPrice() => priceForEmotion * (uint)choosedEmotionIds.Count(id => !Shop.IsEmotionOpened(id));

    public void SaveOrBuyChanges()
    {
        // Must precede OpenEmotions, which would bring the price down to 0.
        if (!Checkout.TryPay(GetBuyPrice()))
            return;

        // Compared while the record still holds the old slots, so an unchanged set is not
        // reported.
        if (!choosedEmotionIds.SequenceEqual(Customs.EmotionSoundIds))
            Services.Require<UserProfileService>().RecordCustomsChange(CustomKind.emotion_sound_ids, [.. choosedEmotionIds]);
        Shop.OpenEmotions(choosedEmotionIds);
        // Stores a copy, so that later edits in the slots do not reach the saved record.
        Customs.EmotionSoundIds = [.. choosedEmotionIds];
        Game.Instance.SaveCustomsData();
        Game.Instance.SaveShopData();
        Checkout.Finish(Constants.NotifyText.SuccesSkinSave);
    }

    protected override void OnStart()
    {
        if (choosedEmotionButtons.Length != Constants.MaxEmotionsStack)
            Log.Error($"ChoosedEmotionButtons Count should be {Constants.MaxEmotionsStack}!");
        foreach (ChoosedEmotionButton slot in choosedEmotionButtons)
            slot.SetAction(ChangeEmotionOrderIndexWithSound);
        // Cells are made in id order because ChooseEmotionSound and ShowSlots find them by id.
        // emotionNames needs an entry for each emotion, or the indexing throws.
        for (int id = 0; id < emotions.Count; id++)
        {
            SelectEmotionButton cell = Checkout.MakeCell(selectEmotionTemplate, allEmotionsHolder, ChooseEmotionSound);
            cell.SetPrice(priceForEmotion);
            cell.SetIcon(emotions.GetIcon(id));
            cell.nameText.Phrase = emotionNames[id];
            selectEmotionButtons.Add(cell);
        }
    }

    private void ShowSlots()
    {
        foreach ((ChoosedEmotionButton slot, byte id) in choosedEmotionButtons.Zip(choosedEmotionIds))
        {
            if (emotions.GetIcon(id) is { } icon)
                slot.SetIcon(icon);
            else
                slot.SetEmpty();
        }

        selectEmotionButtons.ForEach(cell => cell.Deselect());
        // An id without a cell, as in an empty slot, leaves the whole list without a highlight.
        selectEmotionButtons.ElementAtOrDefault(choosedEmotionIds[currentChoosedOrderIndex])?.Select();
    }

    private void UpdatePrice()
    {
        uint price = GetBuyPrice();
        (saveEmotionsInButton.Active, buyEmotionsInButton.Active) = (price == 0, price != 0);
        buyPriceText.Text = price.ToString();
    }
}
