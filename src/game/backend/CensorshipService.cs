/*
 * Filters text in two independent ways. CensorTextWithFile masks words from a local list that the
 * constructor starts loading, and answers without the network. IsTextCensoredGoogleAsync posts the
 * text to a scoring service and compares the returned toxicity with a fixed limit. Both let text
 * through when they have nothing to judge by: an unread list matches nothing, and an unusable
 * answer yields false.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>Keeps players' texts clean: a word blacklist for chat lines, and the comment-analysis service for nicknames.</summary>
public sealed class CensorshipService : IService
{
    private const float ToxicMinLimit = 0.7f;
    private const string AssetsFolder = "assets";

    private readonly HttpService httpService;
    /// <summary>
    /// Words must be listed in lower case, because the lookup is case-sensitive and the text is
    /// lowered first. With "bad" listed, "Bad, badge" becomes "***, ***ge", while "badge" alone
    /// stays, as no separate word matches.
    /// </summary>
    private HashSet<string> BlackList = [];

    public CensorshipService(HttpService httpService, string blackListPath)
    {
        this.httpService = httpService;
        // The read is not awaited, so texts censored before it ends pass unchanged.
        ReadAllBlackList(blackListPath).Forget();
    }

    private static string targetUri =>
        $"{BackendSettings.AnalysisUrl}/v1alpha1/comments:analyze?key={Uri.EscapeDataString(BackendSettings.API_KEY)}";

    public async Task ReadAllBlackList(string filePath)
    {
        if (string.IsNullOrEmpty(filePath))
            return;

        try
        {
            BlackList = [.. await File.ReadAllLinesAsync(Path.Combine(AppContext.BaseDirectory, AssetsFolder, filePath))];
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The word blacklist cannot be read: {exception.Message}");
        }
    }

    /// <summary>A listed word that stands alone anywhere in the text is starred everywhere, inside longer words too.</summary>
    public string CensorTextWithFile(string text) => text.ToLowerInvariant()
        .Split([' ', ',', '.'], StringSplitOptions.RemoveEmptyEntries)
        .Distinct()
        .Where(BlackList.Contains)
        .Aggregate(text, (starred, word) => starred.Replace(word, new string('*', word.Length), StringComparison.OrdinalIgnoreCase));

    /// <summary>A text that cannot be scored counts as clean.</summary>
    public async Task<bool> IsTextCensoredGoogleAsync(string text)
    {
        string request = JsonSerializer.Serialize(
            new { comment = new { text }, requestedAttributes = new { TOXICITY = new { } }, doNotStore = true });
        string? answerText = await httpService.PostAsync(targetUri, request, "application/json", bearer: null);
        Log.Info(answerText ?? "");
        try
        {
            JsonObject answer = Answers.Parse(answerText);
            if (answer.ContainsKey("error"))
                return false;

            string value = answer.Text("attributeScores.TOXICITY.summaryScore.value");
            // Only digits with an optional decimal point parse; anything else yields false. A
            // score of exactly 0.7 counts as toxic.
            if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float score))
                return false;

            Log.Info($"Toxic Score for '{text}' is {score}!  -  ({score < ToxicMinLimit})");
            return score >= ToxicMinLimit;
        }
        catch (Exception exception)
        {
            Log.Info(">>> " + exception.Message);
            return false;
        }
    }
}
