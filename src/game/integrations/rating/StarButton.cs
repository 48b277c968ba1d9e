namespace Quarlton.Integrations;

/// <summary>One star of the rating panel.</summary>
public sealed record StarButton(Button starImage, Texture activeSprite, Texture inactiveSprite)
{
    public void SetStarState(bool active) => starImage.Texture = active ? activeSprite : inactiveSprite;
}
