namespace Quarlton.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    private JsonDataSaver Saver => new(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_file_is_the_scrambled_json_of_the_fields_in_order()
    {
        var customs = new CustomsData();
        customs.StashCustomChange(CustomKind.opened_bodies, isAddingOperation: true, [2]);

        Saver.Save(customs, "customsData");

        Assert.Equal(
            """{"CoinsCount":250,"CoinsDiff":0,"CurrentQuarlton":0,"quarltonList":[],"quarltonData":[],"BodyColorId":11,"FaceColorId":13""",
            Unscrambled("customsData.dat").Split(",\"BellyColorId")[0]);
        Assert.Contains("""
            "EmotionSoundIds":[255,255,12],"StashedCustomChanges":[{"Kind":6,"IsAdding":true,"Ids":[2]}]
            """, Unscrambled("customsData.dat"));
    }

    [Fact]
    public void Any_nickname_survives_and_missing_or_unknown_members_are_tolerated()
    {
        const string Nickname = "\u0151 \U0001F94A \"Вася\"";
        Saver.Save(new PlayerData { Nickname = Nickname }, "full");
        File.WriteAllText(folder.File("old.dat"), JsonDataSaver.EncryptDecryptJson("""{"PlayEnteredTimes":4,"Gone":1}"""));

        Assert.Equal(Nickname, Saver.Load<PlayerData>("full")!.Nickname);
        Assert.Equivalent(new { PlayEnteredTimes = 4, SoundVolume = 0.8f }, Saver.Load<PlayerData>("old"));
        Assert.Null(Saver.Load<PlayerData>("absent"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_record()
    {
        Saver.Save(new CustomsData { CoinsCount = 7 }, "customsData");
        Directory.CreateDirectory(folder.File("customsData.dat.tmp"));

        Saver.Save(new CustomsData { CoinsCount = 8 }, "customsData");

        Assert.Equal(7, Saver.Load<CustomsData>("customsData")!.CoinsCount);
    }

    [Fact]
    public void The_queue_keeps_one_change_for_each_kind()
    {
        var customs = new CustomsData();

        customs.StashCustomChange(CustomKind.colors, isAddingOperation: true, [1]);
        customs.StashCustomChange(CustomKind.colors, isAddingOperation: false, [2]);
        customs.StashCustomChange(CustomKind.colors, isAddingOperation: true, [3]);

        StashedCustomChange change = Assert.Single(customs.StashedCustomChanges);
        Assert.False(change.IsAdding);
        Assert.Equal([2, 3], change.Ids);
    }

    private string Unscrambled(string name) => JsonDataSaver.EncryptDecryptJson(File.ReadAllText(folder.File(name)));
}
