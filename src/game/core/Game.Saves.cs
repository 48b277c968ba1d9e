/*
 * Reads the player, customs and shop records through the saver handed to LoadData, and writes each
 * back whole under its own file name. LoadData has to come first: it stores the saver that the
 * save methods use, and until then the records are null. A record that loads as null is replaced
 * by a new one.
 */
namespace Quarlton.Core;

// The three save records. Whoever changes one saves it; nothing is saved at pause or quit.
public sealed partial class Game
{
    private IDataSaver dataSaverService = null!;

    public PlayerData PlayerData { get; private set; } = null!;
    public CustomsData CustomsData { get; private set; } = null!;
    public ShopData ShopData { get; private set; } = null!;

    public void LoadData(IDataSaver saver)
    {
        dataSaverService = saver;
        PlayerData = saver.Load<PlayerData>(Constants.SavePlayerFileName) ?? new PlayerData();
        CustomsData = saver.Load<CustomsData>(Constants.SaveCustomsFileName) ?? new CustomsData();
        ShopData = saver.Load<ShopData>(Constants.SaveShopFileName) ?? new ShopData();
        // Needs all three records in place, because opening an emotion can queue an upload in
        // CustomsData through Game.Instance.
        UpdateMissingData();
        Locales.Select(PlayerData.ChoosedLanguage);
    }

    public void SavePlayerData() => SaveData(PlayerData, Constants.SavePlayerFileName);

    public void SaveCustomsData() => SaveData(CustomsData, Constants.SaveCustomsFileName);

    public void SaveShopData() => SaveData(ShopData, Constants.SaveShopFileName);

    private void SaveData<T>(T data, string fileName) where T : class, IData => dataSaverService.Save(data, fileName);

    private void UpdateMissingData()
    {
        if (ShopData.IsEmotionOpened(Constants.DefaultOpenedEmotion))
            return;

        ShopData.OpenEmotions(Constants.DefaultOpenedEmotion);
        SaveShopData();
        // Takes the last free slot: index 1 when only the first two are free. A full array gives
        // -1 and keeps its sounds.
        int emptySlot = Array.LastIndexOf(CustomsData.EmotionSoundIds, Constants.NoCustomId);
        if (emptySlot >= 0)
            CustomsData.EmotionSoundIds[emptySlot] = Constants.DefaultOpenedEmotion;

        // Even with no slot to fill, the record now holds the queued upload.
        SaveCustomsData();
    }
}
