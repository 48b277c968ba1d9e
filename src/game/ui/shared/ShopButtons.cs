namespace Quarlton.UI;

/// <summary>A shop cell with a picture and, until it is owned, a price tag.</summary>
public sealed class SelectCustomButton : SelectableButton
{
    public SceneObject? emptyCustomObject;
    public required Picture icon;
    public required SceneObject priceObject;
    public required Label priceText;

    /// <summary>The name under the picture.</summary>
    public required Label nameText;

    public void SetIcon(Texture? texture) => (icon.Texture, icon.Color) = (texture, texture is null ? Color.Clear : Color.White);

    public void SetPrice(uint price) => priceText.Text = price.ToString();

    public void SetOpen(bool isOpen) => priceObject.Active = !isOpen;

    public void SetEmptyCustom(bool isEmpty) => emptyCustomObject?.Active = isEmpty;
}

/// <summary>An emotion's cell in the shop.</summary>
public sealed class SelectEmotionButton : SelectableButton
{
    public required Picture icon;
    public required SceneObject priceObject, checkmarkSelectedObject;
    public required Label priceText, nameText;

    public void SetPrice(uint price) => priceText.Text = price.ToString();

    public void SetIcon(Texture? sprite) => icon.Texture = sprite;

    public void SetSelected(bool isSelected) => checkmarkSelectedObject.Active = isSelected;

    public void SetOpen(bool isOpen)
    {
        priceObject.Active = !isOpen;
        if (!isOpen)
            SetSelected(false);
    }
}

/// <summary>One of the slots that the player's emotions go in.</summary>
public sealed class ChoosedEmotionButton : SelectableButton
{
    public required Picture icon;
    public required Texture noChoosedEmotionSprite;

    public void SetIcon(Texture sprite) => icon.Texture = sprite;

    public void SetEmpty() => SetIcon(noChoosedEmotionSprite);
}

/// <summary>A swatch of the palette.</summary>
public sealed class ColorChooserButton : SelectableButton
{
    public required Picture colorPreview;

    public void SetPreviewColor(Color color) => colorPreview.Color = color;
}
