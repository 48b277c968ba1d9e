/*
 * Copies the locally kept name, face, balance, customs and opened items to the backend.
 * PlanRestore sets a saved flag, and an upload pass that finds it runs CallRestoreOnFirstLaunch,
 * which clears it once the balance and customs requests have all succeeded. While the flag stands,
 * IsBalanceKnown is false, so coin differences wait and a profile read leaves the local balance
 * alone.
 */
namespace Quarlton.Backend;

// Filling a new guest from the local records. It overwrites, so it can be repeated until all of it has arrived.
public sealed partial class UserProfileService
{
    private void PlanRestore()
    {
        customsData.Sync = new SyncState { RestorePending = true, LastSignedSecond = Sync.LastSignedSecond };
        Game.Instance.SaveCustomsData();
    }

    private async Task CallRestoreOnFirstLaunch()
    {
        SyncState plan = Sync;
        // A failed send marks the face dirty, so that UploadFace sends it without the name.
        if (!await UploadNickname(customsData.FaceTextureId))
            customsData.FaceTextureDirty = true;
        if (!IsAuthenticated)
            return;

        // The balance sent below already contains this difference. With 30 queued and 5 more
        // earned during the wait, 35 - 30 leaves 5 to upload.
        int includedDiff = customsData.CoinsDiff;
        string?[] answers = await Task.WhenAll(
            httpService.PatchAsync(Url("restore/balance"), GetFormForCoins(Math.Max(0, customsData.CoinsCount)), REQUEST_JWT),
            Restore(CustomKind.colors, customsData.Colors),
            Restore(CustomKind.custom_ids, customsData.CustomsIds),
            Restore(CustomKind.body_texture_id, GetFormForCustoms(customsData.BodyTextureId)),
            Restore(CustomKind.emotion_sound_ids, customsData.EmotionSoundIds),
            Restore(CustomKind.opened_customs, shopData.OpenedCustoms),
            Restore(CustomKind.opened_faces, shopData.OpenedFaces),
            Restore(CustomKind.opened_bodies, shopData.OpenedBodies),
            Restore(CustomKind.opened_emotion_sounds, shopData.OpenedEmotionSounds));

        // Should a later sign-in have planned another restore by now, that one stays pending.
        if (Array.TrueForAll(answers, answer => TryCatchErrorInResponse(answer) is null))
        {
            customsData.CoinsDiff -= includedDiff;
            plan.RestorePending = false;
        }

        Game.Instance.SaveCustomsData();
    }

    private Task<string?> Restore(CustomKind kind, IEnumerable<byte> ids) => Restore(kind, GetFormForCustoms([.. ids]));

    private Task<string?> Restore(CustomKind kind, Form form) => httpService.PutAsync(Url($"restore/customs/{kind}"), form, REQUEST_JWT);
}
