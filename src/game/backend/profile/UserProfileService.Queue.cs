namespace Quarlton.Backend;

// Every change is queued and saved before it is sent, and leaves the queue only once the backend has accepted it.
// So it survives an outage, a refusal or the end of the process at any moment.
public sealed partial class UserProfileService
{
    private const int NoSuchThing = 404;

    private readonly SemaphoreSlim turn = new(1);
    private bool uploadWaiting;

    /// <summary>The backend has everything that the player has earned, spent and chosen.</summary>
    public bool IsQueueEmpty => IsBalanceKnown && !IsNicknameUnsent
        && customsData is { CoinsDiff: 0, FaceTextureDirty: false, StashedCustomChanges: [] };

    private SyncState Sync => customsData.Sync;

    /// <summary>The caller saves the record, with the balance that it has changed.</summary>
    public void RecordCoinsChange(int changeAmount)
    {
        customsData.CoinsDiff += changeAmount;
        UploadSoon().Forget();
    }

    public void RecordFaceChange(byte faceTexture)
    {
        (customsData.FaceTextureId, customsData.FaceTextureDirty) = (faceTexture, true);
        SaveAndUpload();
    }

    public void RecordCustomsChange(CustomKind kind, int[] ids)
    {
        customsData.StashCustomChange(kind, isAddingOperation: false, ids);
        SaveAndUpload();
    }

    public void RecordCustomsAdd(CustomKind kind, int[] ids)
    {
        customsData.StashCustomChange(kind, isAddingOperation: true, ids);
        SaveAndUpload();
    }

    public async Task<bool> SendCustomsChangeToServer(CustomKind kind, bool isAddingOperation, int[] ids) =>
        HasIds(ids) && Apply(await SendCustoms(kind, isAddingOperation, ids)) is null;

    private static bool HasIds(int[] ids)
    {
        if (ids.Length == 0)
            LogWarning("Trying to change customs without IDs!");
        return ids.Length > 0;
    }

    private async Task<string?> SendCustoms(CustomKind kind, bool isAddingOperation, int[] ids)
    {
        Form form = ids is [int only] && !isAddingOperation ? GetFormForCustoms(only) : GetFormForCustoms(ids);
        string? text = await (isAddingOperation
            ? httpService.PostAsync(Url($"customs/{kind}/add"), form, REQUEST_JWT)
            : httpService.PutAsync(Url($"customs/{kind}"), form, REQUEST_JWT));
        Log(text);
        return text;
    }

    private void SaveAndUpload()
    {
        Game.Instance.SaveCustomsData();
        UploadSoon().Forget();
    }

    /// <summary>Uploads, profile reads and account changes take turns, so that none acts on what another has just outdated.</summary>
    private async Task<T> InTurn<T>(Func<Task<T>> operation)
    {
        await turn.WaitAsync();
        try
        {
            return await operation();
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Waits for the next frame, so that all the changes of one purchase go out in one pass.</summary>
    private async Task UploadSoon()
    {
        if (uploadWaiting || !IsAuthenticated)
            return;

        uploadWaiting = true;
        await Task.Yield();
        await InTurn(async () =>
        {
            uploadWaiting = false;
            await Upload();
            return IsQueueEmpty;
        });
    }

    private async Task TryRecordChangesFromOffline()
    {
        await UploadSoon();
        SyncWithServer();
    }

    /// <summary>One pass over the queue. What fails stays for the next, and a lost session ends the pass.</summary>
    private async Task Upload()
    {
        if (!IsAuthenticated)
            return;

        if (Sync.RestorePending)
            await CallRestoreOnFirstLaunch();
        else if (IsNicknameUnsent)
            await UploadNickname(Constants.NoCustomId);
        await UploadCoins();
        await UploadFace();
        foreach (CustomKind kind in customsData.StashedCustomChanges.ConvertAll(change => change.Kind))
            await UploadCustoms(kind);
    }

    /// <summary>A name that the backend refuses has to be changed; one that merely did not arrive stays queued.</summary>
    private async Task<bool> UploadNickname(byte faceId)
    {
        string sent = playerData.Nickname;
        string? error = await SendProfile(sent, faceId);
        if (error is not (null or ServerError) && IsAuthenticated && IsNicknameUnsent && MenuView.current is { } menu)
            menu.AskForAnotherNickname(error, stillRefused: () => IsNicknameUnsent && playerData.Nickname == sent);

        return error is null;
    }

    private async Task UploadFace()
    {
        byte face = customsData.FaceTextureId;
        if (IsAuthenticated && customsData.FaceTextureDirty && await SendProfile(null, face) is null && face == customsData.FaceTextureId)
        {
            customsData.FaceTextureDirty = false;
            Game.Instance.SaveCustomsData();
        }
    }

    private async Task UploadCustoms(CustomKind kind)
    {
        List<StashedCustomChange> queue = customsData.StashedCustomChanges;
        StashedCustomChange entry = queue.Find(change => change.Kind == kind);
        int[] sent = [.. entry.Ids];
        if (!IsAuthenticated || !HasIds(sent))
            return;

        string? answer = await SendCustoms(kind, entry.IsAdding, sent);
        if (Apply(answer) is not null)
        {
            // A kind that the backend does not know would meet the same answer at every start, and the queue would never empty.
            if (CodeOf(answer) != NoSuchThing)
                return;
            LogWarning($"The backend has no '{kind}', so that change is not sent again.");
        }

        // In the meantime a replacement may have taken the entry's place, or additions may have lengthened its list.
        if (entry.Ids.Count == sent.Length)
            queue.RemoveAll(change => change.Ids == entry.Ids);
        else if (entry.IsAdding)
            entry.Ids.RemoveRange(0, sent.Length);
        Game.Instance.SaveCustomsData();
    }
}
