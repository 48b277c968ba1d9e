namespace Quarlton.Integrations;

/// <summary>Stands in for a consent platform: asks once and keeps the answer in a file. Its callbacks come off the main thread.</summary>
public static class ConsentService
{
    private const string FileName = "ad-consent.txt", Yes = "yes", No = "no";

    // Also holds an answer for this run when the file cannot be written.
    private static string? answer;

    public static bool CanRequestAds => answer == Yes;

    private static string FilePath => Path.Combine(Host.Current.DataDir, FileName);

    /// <summary>Reads the kept answer and calls back with an error or with none.</summary>
    public static void Update(bool underAgeOfConsent, Action<string?> updated)
    {
        answer = underAgeOfConsent ? No : Understood(IntegrationSettings.AdConsent) ?? Understood(ReadKept());
        StandIns.CallBack(() => updated(StandIns.Fails(Faults.ConsentUpdate) ? "The consent information is unavailable." : null));
    }

    /// <summary>Shows the form unless it has been answered, and calls back with an error or with none. Safe from any thread.</summary>
    public static void ShowFormIfRequired(Action<string?> dismissed) => MainThreadQueue.AddJob(() =>
    {
        if (answer is not null)
            StandIns.CallBack(() => dismissed(null));
        else if (StandIns.Fails(Faults.ConsentForm) || ConsentForm.current is not { } form)
            StandIns.CallBack(() => dismissed("The consent form could not be loaded."));
        else
            form.Ask(allowed => Keep(allowed, dismissed));
    });

    private static void Keep(bool allowed, Action<string?> dismissed)
    {
        answer = allowed ? Yes : No;
        SafeFile.TryWrite(FilePath, answer);
        StandIns.CallBack(() => dismissed(null));
    }

    private static string? Understood(string text) => text.Trim().ToLowerInvariant() is (Yes or No) and var word ? word : null;

    private static string ReadKept()
    {
        try
        {
            return File.ReadAllText(FilePath);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return "";
        }
    }
}
