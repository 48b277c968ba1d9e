using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>Whether a newer build is published, and whether the player has to take it.</summary>
public enum VersionUpdateType { NO_UPDATE, CAN_UPDATE, NEED_UPDATE }

/// <summary>Compares the running version with the published one.</summary>
public sealed class AppVersionService(HttpService httpService) : IService
{
    private readonly string BASE_URL = BackendSettings.VersionUrl;

    public Version CurrentVersion { get; set; } = GetCurrentVersion();

    /// <summary>What the last answer said, kept for a menu that was not up to hear it.</summary>
    public VersionUpdateType? Found { get; private set; }

    public string GetTargetUri() => $"{BASE_URL}/api/v1/bundles/version?name={AppInfo.Identifier}&platform={UserProfileService.Platform}";

    /// <summary>The callback is not called when there is no usable answer.</summary>
    public void TryCompareVersionWithStore(Action<VersionUpdateType>? callback) => Compare(callback).Forget();

    private static Version GetCurrentVersion() => Version.TryParse(AppInfo.Version, out Version? version) ? version : new Version(1, 0);

    private async Task Compare(Action<VersionUpdateType>? callback)
    {
        if (ReadOutcome(await httpService.GetAsync(GetTargetUri(), bearer: null)) is not { } outcome)
            return;

        Found = outcome;
        callback?.Invoke(outcome);
    }

    private VersionUpdateType? ReadOutcome(string? text)
    {
        try
        {
            JsonNode bundle = Answers.Parse(text).At("bundle");
            if (CurrentVersion >= Version.Parse(bundle.Text("version")))
                return VersionUpdateType.NO_UPDATE;
            bool forced = bundle.HasValue("force_update") && bundle.Flag("force_update");
            return forced ? VersionUpdateType.NEED_UPDATE : VersionUpdateType.CAN_UPDATE;
        }
        catch (Exception exception)
        {
            Log.Info(">>> " + exception.Message);
            return null;
        }
    }
}
