using System.Text.Json.Nodes;

namespace Quarlton.Backend;

// Reading and updating the profile, without undoing what is still queued.
public sealed partial class UserProfileService
{
    private bool IsNicknameUnsent => !playerData.IsNicknameEmpty && playerData.Nickname != Sync.Nickname;

    /// <summary>Whether the backend's balance plus the queued difference is the true balance.</summary>
    private bool IsBalanceKnown => !Sync.RestorePending && Sync.CoinsSignature == "";

    public static byte[] GetCustomsArray(JsonNode user, CustomKind kind) =>
        user.Find($"customs.{kind}") is JsonArray ids ? [.. ids.Select(id => (byte)id!)] : [];

    public static async Task<Texture?> LoadCharacterPreview(string url)
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { Proxy = new SystemProxy() });
            Texture? preview = Pictures.Decode(await client.GetByteArrayAsync(url));
            if (preview is null)
                Engine.Log.Error("Ошибка при создании текстуры из данных изображения");
            return preview;
        }
        catch (Exception exception)
        {
            Engine.Log.Error($"Ошибка загрузки изображения с URL: {url}, ошибка: {exception.Message}");
            return null;
        }
    }

    /// <summary>Sends the name unless it is empty and the face unless it is 255; yields the error text, or null on success.</summary>
    public Task<string?> UpdateProfile(string? name, byte faceId) => InTurn(() => SendProfile(name, faceId));

    public void SyncWithServer() =>
        InTurn(async () => Apply(await httpService.GetAsync(Url("profile"), REQUEST_JWT), ApplyProfile)).Forget();

    public void SyncUserData(JsonNode user)
    {
        if (!IsNicknameUnsent)
            AdoptNickname(user.Text("name"));
        // The server's balance, with what is still on its way there; a spending that it is yet to refuse takes it no lower than 0.
        if (IsBalanceKnown)
            customsData.CoinsCount = Math.Max(0, user.Number("coins") + customsData.CoinsDiff);

        Game.Instance.SavePlayerData();
        Game.Instance.SaveCustomsData();
        Game.Instance.SaveShopData();

        MenuView.current?.ReturnAfterProfileRead();
        MenuView.current?.ShowSavedLooks();
        PlayerIconView.UpdateAllViews();
        PlayerNameView.UpdateAllViews();
    }

    private void ApplyProfile(JsonObject answer) => SyncUserData(answer.At("session.user"));

    private void AdoptNickname(string name) => playerData.Nickname = Sync.Nickname = name;

    private async Task<string?> SendProfile(string? name, byte faceId)
    {
        Form form = [];
        if (!string.IsNullOrEmpty(name))
            form.Add("name", name);
        if (faceId != Constants.NoCustomId)
            form.Add("face_texture_id", faceId);
        if (form.Count == 0)
            return "NOTHING TO UPDATE.";

        string nameBefore = playerData.Nickname;
        return Apply(await httpService.PatchAsync(Url("profile"), form, REQUEST_JWT), answer =>
        {
            bool keepOwn = playerData.Nickname != nameBefore || (string.IsNullOrEmpty(name) && IsNicknameUnsent);
            Sync.Nickname = answer.Text("session.user.name");
            if (!keepOwn)
                playerData.Nickname = Sync.Nickname;
            Game.Instance.SavePlayerData();
            Game.Instance.SaveCustomsData();
            PlayerNameView.UpdateAllViews();
        });
    }
}
