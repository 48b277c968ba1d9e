namespace Quarlton.Core;

/// <summary>A texture for the avatar, its picture in the shop and its price in coins.</summary>
public sealed record TextureWithPreview(Texture Texture, Texture Preview, uint price);

/// <summary>A table of body or face textures; a row's index is its saved id.</summary>
public sealed class TexturesData(TextureWithPreview[] textures)
{
    public const int DefaultIndex = 0;

    public TextureWithPreview[] Textures { get; } = textures;
    public int Length => Textures.Length;
    public int RandomIndex => Dice.Range(0, Length);

    public TextureWithPreview? Get(int id) => Textures.ElementAtOrDefault(id);
}
