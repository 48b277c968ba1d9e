namespace Quarlton.Tests;

/// <summary>A data folder that outlives one game, for tests that start the game twice.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quarlton-").FullName;

    /// <summary>The option that makes a game use this folder.</summary>
    public string Option => $"--DataDir={Path}";

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
