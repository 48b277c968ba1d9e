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
        Sync.CoinsSignatureUnsent = true;
        Game.Instance.SaveCustomsData();
        return SendSignedCoins();
    }

    private async Task<bool> SendSignedCoins()
    {
        // Only a signature that has gone out before can have counted already; the answer to it may have been lost.
        bool isResend = !Sync.CoinsSignatureUnsent;
        if (!isResend)
        {
            Sync.CoinsSignatureUnsent = false;
            Game.Instance.SaveCustomsData();
        }

        int amount = Sync.SignedCoins;
        string? text = await httpService.PatchAsync(Url("profile/balance"), [(SignatureField, Sync.CoinsSignature)], REQUEST_JWT);
        Log(text);
        int? code = ErrorCode(text);
        bool counted = Apply(text) is null || (code == AlreadyCounted && isResend);

        // A change that the balance cannot take never will: the server's balance stands, and the change is given up.
        if (counted || code == BalanceOutOfRange)
            customsData.CoinsDiff -= amount;
        if (counted || code is SignatureRefused or BalanceOutOfRange or AlreadyCounted)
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
