/*
 * Checks how JsonDataSaver writes and reads records: the exact text of a file, tolerance of odd or
 * missing fields, the limits of settings, and what remains after a failed write. One test looks
 * instead at how CustomsData merges stashed changes. xUnit creates the class anew for each test,
 * so each has a temporary folder of its own, which Dispose removes. Plant puts chosen JSON into
 * that folder in scrambled form, and Unscrambled reads a file back as plain text.
 */
namespace Quarlton.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Each use creates a new saver, so a Load cannot be answered from anything that the saver of
    /// an earlier Save remembers.
    /// </summary>
    private JsonDataSaver Saver => new(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_file_is_the_scrambled_json_of_the_fields_in_order()
    {
        var customs = new CustomsData();
        customs.StashCustomChange(CustomKind.opened_bodies, isAddingOperation: true, [2]);

        Saver.Save(customs, "customsData");

        // The text is cut before BellyColorId, so just the leading fields are compared, and as
        // text, which makes their order count.
        Assert.Equal(
            """{"CoinsCount":250,"CoinsDiff":0,"CurrentQuarlton":0,"quarltonList":[],"quarltonData":[],"BodyColorId":11,"FaceColorId":13""",
            Unscrambled("customsData.dat").Split(",\"BellyColorId")[0]);
        // The line breaks around the raw literal are not part of the text searched for. The kind
        // opened_bodies is stored as its number, 6.
        Assert.Contains("""
            "EmotionSoundIds":[255,255,12],"StashedCustomChanges":[{"Kind":6,"IsAdding":true,"Ids":[2]}]
            """, Unscrambled("customsData.dat"));
    }

    [Fact]
    public void Any_nickname_survives_and_missing_or_unknown_members_are_tolerated()
    {
        // The name mixes letters beyond ASCII, a character that takes two UTF-16 units, and
        // quotation marks, which JSON has to escape.
        const string Nickname = "\u0151 \U0001F94A \"Вася\"";
        Saver.Save(new PlayerData { Nickname = Nickname }, "full");
        File.WriteAllText(folder.File("old.dat"), JsonDataSaver.EncryptDecryptJson("""{"PlayEnteredTimes":4,"Gone":1}"""));

        Assert.Equal(Nickname, Saver.Load<PlayerData>("full")!.Nickname);
        // Equivalent compares just the members named in the expected object. SoundVolume is absent
        // from the file and gets its default, and the unknown Gone is ignored.
        Assert.Equivalent(new { PlayEnteredTimes = 4, SoundVolume = 0.8f }, Saver.Load<PlayerData>("old"));
        Assert.Null(Saver.Load<PlayerData>("absent"));
    }

    [Fact]
    public void A_field_that_is_null_or_of_the_wrong_kind_takes_its_default_and_the_rest_of_its_record_is_kept()
    {
        // The bad members are a null for text, text for a number and a fraction for
        // ChoosedLanguage; the valid ones after them must still be read.
        Plant("playerData", """{"Nickname":null,"LookSensivity":"fast","ChoosedLanguage":1.5,"UID":"key-1","PlayEnteredTimes":4}""");
        Plant("customsData", """
            {"CoinsCount":900,"BodyColorId":300,"EmotionSoundIds":"none","Sync":{"RestorePending":true,"SignedCoins":null},
            "StashedCustomChanges":[{"Kind":6,"IsAdding":"yes","Ids":[2]}],"quarltonData":[7]}
            """);
        // A list loses just its bad elements, so [0,"x"] becomes [0], while a value that is no
        // list at all, such as {}, gives way to the default [10].
        Plant("shopData", """{"OpenedFaces":[0,"x"],"OpenedBodies":[0,4],"OpenedQuarltons":{}}""");

        Assert.Equivalent(
            new { Nickname = "", LookSensivity = 1f, ChoosedLanguage = 2, UID = "key-1", PlayEnteredTimes = 4 },
            Saver.Load<PlayerData>("playerData"));
        CustomsData customs = Saver.Load<CustomsData>("customsData")!;
        Assert.Equivalent(
            new { CoinsCount = 900, BodyColorId = 11, EmotionSoundIds = new byte[] { 255, 255, 12 }, quarltonData = Array.Empty<object>() },
            customs);
        // The rule holds inside nested records too: the null SignedCoins becomes 0, the missing
        // LastSignedSecond becomes -1, and RestorePending is kept.
        Assert.Equivalent(new { RestorePending = true, SignedCoins = 0, LastSignedSecond = -1 }, customs.Sync);
        StashedCustomChange change = Assert.Single(customs.StashedCustomChanges);
        Assert.Equivalent(new { Kind = CustomKind.opened_bodies, IsAdding = false, Ids = new[] { 2 } }, change);
        Assert.Equivalent(new { OpenedFaces = new[] { 0 }, OpenedBodies = new[] { 0, 4 }, OpenedQuarltons = new[] { 10 } },
            Saver.Load<ShopData>("shopData"));

        // Text that holds no record at all is set aside, as an unreadable file is.
        foreach (string json in new[] { "null", "[1]", "\"Mo\"" })
        {
            Plant("playerData", json);
            Assert.Null(Saver.Load<PlayerData>("playerData"));
            // The file must be gone from its usual name, not just refused.
            Assert.False(File.Exists(folder.File("playerData.dat")));
        }
    }

    [Fact]
    public void A_number_that_no_float_holds_takes_its_default_and_a_setting_beyond_its_slider_the_nearest_end()
    {
        (string Json, object Read)[] cases =
        [
            ("""{"LookSensivity":1e39,"SoundVolume":-1e39,"MicrophoneSensivity":1e39,"VoiceChatVolume":1e400,"PlayEnteredTimes":3}""",
                new { LookSensivity = 1f, SoundVolume = 0.8f, MicrophoneSensivity = 2.5f, VoiceChatVolume = 1f, PlayEnteredTimes = 3 }),
            ("""{"LookSensivity":-0.5,"SoundVolume":5,"MicrophoneSensivity":7,"VoiceChatVolume":0.25}""",
                new { LookSensivity = 0f, SoundVolume = 1f, MicrophoneSensivity = 7f, VoiceChatVolume = 0.25f }),
            ("""{"LookSensivity":"NaN","SoundVolume":"Infinity","VoiceChatVolume":0}""",
                new { LookSensivity = 1f, SoundVolume = 0.8f, VoiceChatVolume = 0f }),
        ];
        // The largest float is about 3.4e38, so 1e39 and 1e400 count as unreadable and give the
        // default, not the end of the slider. A 5 for SoundVolume is readable and is cut to 1, as
        // -0.5 is raised to 0, while 7 lies within the range of MicrophoneSensivity.
        foreach ((string json, object read) in cases)
        {
            Plant("playerData", json);
            Assert.Equivalent(read, Saver.Load<PlayerData>("playerData"));
        }
    }

    [Fact]
    public void Whatever_a_record_holds_is_saved_and_what_no_number_can_hold_reads_back_as_its_default()
    {
        // JSON has no numbers for NaN and the infinities, so saving must cope with them without
        // losing the nickname beside them.
        Saver.Save(new PlayerData
        {
            LookSensivity = float.NaN,
            SoundVolume = float.PositiveInfinity,
            MicrophoneSensivity = float.NegativeInfinity,
            Nickname = "Mo",
        }, "playerData");

        Assert.Equivalent(new { Nickname = "Mo", LookSensivity = 1f, SoundVolume = 0.8f, MicrophoneSensivity = 2.5f },
            Saver.Load<PlayerData>("playerData"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_record()
    {
        Saver.Save(new CustomsData { CoinsCount = 7 }, "customsData");
        // A folder under the name of the temporary file makes the next write fail. That Save must
        // neither throw nor touch the record already there.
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

        // The three calls leave one entry: 1 is gone, since the call that does not add replaced
        // it, and 3 has joined 2 without turning IsAdding back to true.
        StashedCustomChange change = Assert.Single(customs.StashedCustomChanges);
        Assert.False(change.IsAdding);
        Assert.Equal([2, 3], change.Ids);
    }

    private void Plant(string name, string json) =>
        File.WriteAllText(folder.File($"{name}.dat"), JsonDataSaver.EncryptDecryptJson(json));

    /// <summary>
    /// The same method scrambles and unscrambles, so applying it to a saved file gives the plain
    /// JSON.
    /// </summary>
    private string Unscrambled(string name) => JsonDataSaver.EncryptDecryptJson(File.ReadAllText(folder.File(name)));
}
