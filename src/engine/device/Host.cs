namespace Quarlton.Engine;

/// <summary>All that a run takes from the outside, so that the same game runs in a window or headless on a stepped clock.</summary>
public sealed class Host
{
    /// <summary>The folder of saves and logs.</summary>
    public required string DataDir { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
    public Device Device { get; init; } = new();

    /// <summary>The link that the application was started with, if any.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>The links that reach the game while it runs, as from another start of it.</summary>
    public LinkQueue Links { get; init; } = new();

    public static Host Current => Runtime.Current.Host;
}
