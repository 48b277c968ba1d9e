/*
 * Makes the clickable cells that the shop pages copy or place: wares, emotions and the numbered
 * slots for chosen emotions. Ware and Emotion share the layout from Cell and the tag from
 * PriceTag, then attach a component that holds references to the parts. Icons start empty and
 * names blank, for that component to fill.
 */
namespace Quarlton.Content;

/// <summary>The cells of the shop pages.</summary>
internal static class ShopCells
{
    public static readonly Color Backdrop = Color.Hex(0x3F6A70);

    public static readonly Template<SelectCustomButton> Ware = Ui.Template(parent =>
    {
        Button cell = Cell(parent, 102, out Picture icon, out Label name);
        // Initializers run from top to bottom: PriceTag assigns price on the priceObject line, and
        // priceText reads it on the next. Swapping the two would not compile.
        return cell.Add(new SelectCustomButton
        {
            icon = icon,
            nameText = name,
            highlightedObject = cell.Rim().Object,
            priceObject = PriceTag(cell, out Label price).Object,
            priceText = price,
        });
    });

    public static readonly Template<SelectEmotionButton> Emotion = Ui.Template(parent =>
    {
        Button cell = Cell(parent, 62, out Picture icon, out Label name);
        return cell.Add(new SelectEmotionButton
        {
            icon = icon,
            nameText = name,
            highlightedObject = cell.Rim().Object,
            priceObject = PriceTag(cell, out Label price).Object,
            priceText = price,
            checkmarkSelectedObject = cell.Icon(Icons.Check, 28, Theme.Green).At(Anchor.TopRight, 2, -2).Hidden().Object,
        });
    });

    /// <summary>
    /// The path is a plus sign: a vertical from 26 to 74 at x 50, and a horizontal over the same
    /// span at y 50.
    /// </summary>
    private static readonly Texture EmptySlot = IconBrush.Paint(brush => brush.Line(Theme.Ink.WithAlpha(0.45f), "M50 26V74M26 50H74", 14));

    public static ChoosedEmotionButton Slot(Widget parent, int number)
    {
        Button slot = parent.Child($"Slot {number}", new Button()).Slab(Theme.Wood).Sized(92, 88);
        Picture icon = slot.Icon(null, 62).At(Anchor.Centre, 0, -3), rim = slot.Rim();
        slot.KeyCap(Phrase.Same(number.ToString())).At(Anchor.BottomLeft, -3, 3);
        return slot.Add(new ChoosedEmotionButton { icon = icon, noChoosedEmotionSprite = EmptySlot, highlightedObject = rim.Object });
    }

    private static Button Cell(Widget parent, float iconSize, out Picture icon, out Label name)
    {
        Button cell = parent.Child("Cell", new Button()).Slab(Backdrop).AsColumn(2, 7, 12).Align(Anchor.Bottom);
        cell.Picture(Plates.Glow, Theme.Cream.WithAlpha(0.4f)).Fill(4, 4, 4, 28);
        icon = cell.Icon(null, iconSize);
        name = cell.Heading(size: Theme.SmallSize);
        return cell;
    }

    private static Widget PriceTag(Widget cell, out Label price)
    {
        // Returns the whole tag, so that hiding its object hides the coins and the number
        // together.
        Picture tag = cell.Plate(Theme.Ink, 12).Named("Price").At(Anchor.TopRight, 3, -3).High(24).AsRow(0, 6);
        price = tag.Coins(14);
        return tag;
    }
}
