namespace Quarlton.Core;

/// <summary>Reads the host's settings. An address that is not set itself derives from <see cref="Server"/>.</summary>
public static class GameSettings
{
    /// <summary>The server's base address, as http://host:7770, with no slash at the end; empty when there is none.</summary>
    public static string Server => Text("Server").TrimEnd('/');

    public static string Text(string key, string fallback = "") =>
        Host.Current.Settings.GetValueOrDefault(key) is { Length: > 0 } value ? value : fallback;

    /// <summary>The address under that key, or else the server's with <paramref name="path"/> after it.</summary>
    public static string Address(string key, string path = "") => Text(key, Server + path);
}
