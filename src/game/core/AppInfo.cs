namespace Quarlton.Core;

/// <summary>Which application this is, as stores and the backend know it.</summary>
public static class AppInfo
{
    public const string Identifier = "com.quarlton.game";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
