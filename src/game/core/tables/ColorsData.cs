namespace Quarlton.Core;

/// <summary>The palette of body, face and belly colours.</summary>
public sealed class ColorsData(Color[] colors)
{
    public const int WhiteIndex = 13;

    public Color[] Colors { get; } = colors;
    public int Length => Colors.Length;
    public int RandomIndex => Dice.Range(0, Length);

    /// <summary>Always opaque; white for an id outside the palette.</summary>
    public Color Get(int id) => id >= 0 && id < Length ? Colors[id].WithAlpha(1) : Color.White;
}
