namespace Quarlton.Engine;

/// <summary>The scenes and templates that a game can ask for by name.</summary>
public sealed class Catalog
{
    public Dictionary<string, Action<Scene>> Scenes { get; } = [];
    public Dictionary<string, Template> Templates { get; } = [];
}
