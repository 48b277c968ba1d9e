namespace Quarlton.Core;

/// <summary>A playable character. The three paths are template names.</summary>
public sealed record QuarltonDetail(string name, Texture Preview, string Showcase, string playerPath, string AIPath, int coins,
    bool isBought);

/// <summary>The playable characters; a row's index is its saved id.</summary>
public sealed class QuarltonData(QuarltonDetail[] quarltons)
{
    public const int DefaultIndex = 0;

    public QuarltonDetail[] Quarltons { get; } = quarltons;
    public int Length => Quarltons.Length;
    public int RandomIndex => Dice.Range(0, Length);
    public string RandomAIPath => Quarltons[RandomIndex].AIPath;

    public QuarltonDetail? Get(int id) => Quarltons.ElementAtOrDefault(id);
}
