using System.Globalization;
using System.Text.Json;

namespace Quarlton.Backend;

// Coins go as differences, so each must count exactly once. The backend counts a signature once, and a signature whose
// answer was lost is sent again, unchanged, until the backend has said whether it counted.
public sealed partial class UserProfileService
{
    private async Task UploadCoins()
    {
        if (IsAuthenticated && Sync.CoinsSignature != "")
            await SendSignedCoins();
        if (IsAuthenticated && IsBalanceKnown && customsData.CoinsDiff != 0)
            await SendCoinsChangeToServer(customsData.CoinsDiff);
    }

    private Task<bool> SendCoinsChangeToServer(int changeAmount)
    {
        (Sync.SignedCoins, Sync.CoinsSignature) = (changeAmount, GetFormForCoins(changeAmount)[0].Value);
        Game.Instance.SaveCustomsData();
        return SendSignedCoins();
    }

    private async Task<bool> SendSignedCoins()
    {
        int amount = Sync.SignedCoins;
        string? text = await httpService.PatchAsync(Url("profile/balance"), [(SignatureField, Sync.CoinsSignature)], REQUEST_JWT);
        Log(text);
        int? code = ErrorCode(text);
        bool counted = Apply(text) is null || code == AlreadyCounted;
        if (counted)
            customsData.CoinsDiff -= amount;
        if (counted || code is SignatureRefused or BalanceOutOfRange)
        {
            (Sync.SignedCoins, Sync.CoinsSignature) = (0, "");
            Game.Instance.SaveCustomsData();
        }

        return counted;
    }

    private Form GetFormForCoins(int coins) => GetFormWithUuidSignature(("coins", coins.ToString(CultureInfo.InvariantCulture)));

    private static int? ErrorCode(string? text)
    {
        try
        {
            return int.TryParse(Answers.Parse(text)["code"]?.ToString(), out int code) ? code : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
