/*
 * Holds the coin balance, the worn items and the queue of unsent changes as plain saved fields.
 * Colors and CustomsIds pack the worn ids into new arrays, in the same order in which SetColors
 * and SetCustoms unpack them. The setters take an empty array as a reset to defaults.
 */
namespace Quarlton.Core;

/// <summary>Coins, what the player wears, and the changes not yet sent. The fields' names and order are the save file's.</summary>
public sealed class CustomsData : IData
{
    private const byte None = Constants.NoCustomId;

    /// <summary>Body, belly, face.</summary>
    public static readonly IReadOnlyList<byte> DefaulColors = [11, 13, 13];

    public int CoinsCount = 250;

    /// <summary>The change in coins that the backend has not heard of.</summary>
    public int CoinsDiff;

    public int CurrentQuarlton;
    public int[] quarltonList = [];
    public List<QuarltonSave> quarltonData = [];
    public byte BodyColorId = 11, FaceColorId = 13, BellyColorId = 13;
    public byte HatCustomId = None, BodyCustomId = None, GlassesCustomId = None, FaceCustomId = None, AccesoryCustomId = None;
    public byte FaceTextureId;
    public bool FaceTextureDirty;
    public byte BodyTextureId;
    public byte[] EmotionSoundIds = DefaultEmotions;
    public List<StashedCustomChange> StashedCustomChanges = [];
    public SyncState Sync = new();

    public byte[] Colors => [BodyColorId, BellyColorId, FaceColorId];
    public byte[] CustomsIds => [HatCustomId, BodyCustomId, GlassesCustomId, FaceCustomId, AccesoryCustomId];

    /// <summary>
    /// Builds a new array on each read, so that filling a slot in one record cannot change the
    /// defaults of another.
    /// </summary>
    private static byte[] DefaultEmotions => [None, None, Constants.DefaultOpenedEmotion];

    public void SetColors(byte[] colors)
    {
        // A non-empty array needs at least three ids. A shorter one throws before any color
        // changes, since the right side is evaluated first.
        IReadOnlyList<byte> ids = colors.Length == 0 ? DefaulColors : colors;
        (BodyColorId, BellyColorId, FaceColorId) = (ids[0], ids[1], ids[2]);
    }

    public void SetCustoms(byte[] customs)
    {
        byte[] ids = customs.Length == 0 ? [None, None, None, None, None] : customs;
        (HatCustomId, BodyCustomId, GlassesCustomId, FaceCustomId, AccesoryCustomId) = (ids[0], ids[1], ids[2], ids[3], ids[4]);
    }

    /// <summary>
    /// A non-empty array is kept as it is, not copied, so the caller shares it with the record.
    /// </summary>
    public void SetEmotions(byte[] emotions) => EmotionSoundIds = emotions.Length == 0 ? DefaultEmotions : emotions;

    /// <summary>Queues a change for upload, one entry for each kind. The caller saves.</summary>
    public void StashCustomChange(CustomKind kind, bool isAddingOperation, int[] ids)
    {
        int index = StashedCustomChanges.FindIndex(change => change.Kind == kind);
        // Suppose [3] is queued for a kind: adding [5] makes it [3, 5], while replacing with [7]
        // drops both. Adding [9] after that gives [7, 9], still marked as a replacement. The entry
        // is a struct, but its copy shares the Ids list, so AddRange reaches the queued one.
        var fresh = new StashedCustomChange { Kind = kind, IsAdding = isAddingOperation, Ids = [.. ids] };
        if (index < 0)
            StashedCustomChanges.Add(fresh);
        else if (isAddingOperation)
            StashedCustomChanges[index].Ids.AddRange(ids);
        else
            StashedCustomChanges[index] = fresh;
    }
}

public sealed class QuarltonSave
{
    public string Name = "";
}
