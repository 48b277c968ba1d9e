namespace Quarlton.Backend;

/// <summary>Where the backend's services are, and the names and keys agreed with them.</summary>
public static class BackendSettings
{
    private const string HttpScheme = "http";

    public static string BASE_URL => GameSettings.Address("BASE_URL");
    public static string VersionUrl => GameSettings.Address("VersionUrl");
    public static string AnalysisUrl => GameSettings.Address("AnalysisUrl");
    public static string API_KEY => GameSettings.Text("API_KEY");
    public static string COMMUNITY_APP => GameSettings.Text("COMMUNITY_APP");
    public static string COMMUNITY_JWT_SECRET => GameSettings.Text("COMMUNITY_JWT_SECRET");
    public static string MAIN_CHANNEL_NAME => GameSettings.Text("MAIN_CHANNEL_NAME");
    public static string PARTY_CHANNEL_NAME => GameSettings.Text("PARTY_CHANNEL_NAME");
    public static string OPENWORLD_CHANNEL_NAME => GameSettings.Text("OPENWORLD_CHANNEL_NAME");

    /// <summary>Unless set, the server's address with ws for http, and so wss for https.</summary>
    public static string WSS_URL => GameSettings.Text("WSS_URL", $"ws{string.Concat(GameSettings.Server.Skip(HttpScheme.Length))}/cable");
}
