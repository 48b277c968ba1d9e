/*
 * Keeps one list of owned ids for each kind of item. The Open methods add what is new and pass it
 * to the user profile service, or to the queue in CustomsData when there is no such service. The
 * SetOpened methods replace a list outright and report nothing.
 */
namespace Quarlton.Core;

/// <summary>What the player owns. Opening an item tells the backend; the caller saves. The fields are the save file's.</summary>
public sealed class ShopData : IData
{
    public List<byte> OpenedCustoms = [Constants.NoCustomId];
    public List<byte> OpenedFaces = [0];
    public List<byte> OpenedBodies = [0];
    public List<byte> OpenedEmotionSounds = [Constants.NoCustomId, Constants.DefaultOpenedEmotion];
    public List<byte> OpenedQuarltons = [10];

    public bool IsCustomOpened(byte id) => OpenedCustoms.Contains(id);
    public bool IsFaceOpened(byte id) => OpenedFaces.Contains(id);
    public bool IsBodyOpened(byte id) => OpenedBodies.Contains(id);
    public bool IsEmotionOpened(byte id) => OpenedEmotionSounds.Contains(id);
    public bool IsQuarltonOpened(byte id) => OpenedQuarltons.Contains(id);

    public void OpenCustoms(params byte[] ids) => Open(OpenedCustoms, CustomKind.opened_customs, ids);
    public void OpenFaces(params byte[] ids) => Open(OpenedFaces, CustomKind.opened_faces, ids);
    public void OpenBodies(params byte[] ids) => Open(OpenedBodies, CustomKind.opened_bodies, ids);
    public void OpenEmotions(params byte[] ids) => Open(OpenedEmotionSounds, CustomKind.opened_emotion_sounds, ids);
    public void OpenQuarlton(params byte[] ids) => Open(OpenedQuarltons, CustomKind.opened_quarltons, ids);

    public void SetOpenedCustoms(byte[] ids) => OpenedCustoms = OrElse(ids, Constants.NoCustomId);
    public void SetOpenedFaces(byte[] ids) => OpenedFaces = OrElse(ids, 0);
    public void SetOpenedBodies(byte[] ids) => OpenedBodies = OrElse(ids, 0);
    public void SetOpenedEmotions(byte[] ids) => OpenedEmotionSounds = OrElse(ids, Constants.NoCustomId, Constants.DefaultOpenedEmotion);
    public void SetOpenedMonsters(byte[] ids) => OpenedQuarltons = OrElse(ids, 0);

    /// <summary>
    /// Copies the ids into a new list, so later openings leave the caller's array alone. An empty
    /// array gives the fallback, so the player is not left owning nothing.
    /// </summary>
    private static List<byte> OrElse(byte[] ids, params byte[] fallback) => [.. ids.Length > 0 ? ids : fallback];

    private static void Open(List<byte> owned, CustomKind kind, byte[] ids)
    {
        // Except also drops repeats: with [0, 2] owned, [2, 3, 3] adds just 3. The result is made
        // an array at once because a lazy query would still be reading the owned list while
        // AddRange changes it.
        byte[] added = [.. ids.Except(owned)];
        owned.AddRange(added);
        RecordCustomAdd(kind, [.. added.Select(id => (int)id)]);
    }

    private static void RecordCustomAdd(CustomKind kind, int[] ids)
    {
        // Everything asked for was already owned, so there is nothing to report.
        if (ids.Length == 0)
            return;

        // The queued change lands in CustomsData, so on this path that record needs saving as well
        // as the shop's.
        if (Services.Get<UserProfileService>() is { } profile)
            profile.RecordCustomsAdd(kind, ids);
        else
            Game.Instance.CustomsData.StashCustomChange(kind, isAddingOperation: true, ids);
    }
}
