namespace Quarlton.Content;

/// <summary>A groove of equally wide tabs being built, with a marker for their view to slide behind the chosen one.</summary>
internal sealed class TabStrip
{
    public const float Height = 48;

    private const float Inset = 4;

    private readonly Widget groove;
    private readonly float tabWidth;

    public TabStrip(Widget parent, float width, params Phrase[] captions)
    {
        groove = parent.Plate(Theme.Well, 16).Named("Tabs").Sized(width, Height);
        tabWidth = (width - 2 * Inset) / captions.Length;
        Marker = MarkerAt(0);
        Buttons = [.. captions.Select(Tab)];
    }

    public Picture Marker { get; }
    public Button[] Buttons { get; }

    public Label LabelAt(int index) => Buttons[index].CaptionLabel();

    /// <summary>A marker behind one tab, for a view that switches markers instead of sliding one.</summary>
    public Picture MarkerAt(int index) =>
        Place(groove.Plate(Theme.Wood, 12).Named("Marker"), index).Set(marker => marker.Object.SiblingIndex = 0);

    private Button Tab(Phrase caption, int index)
    {
        Button tab = Place(groove.Child(caption.English, new Button()), index);
        tab.Add(new ImpactButton { impactSound = GameSounds.Click });
        tab.Heading(caption, 19).Fill(8, 0, 8, 0);
        return tab;
    }

    private T Place<T>(T widget, int index) where T : Widget =>
        widget.At(Anchor.Left, Inset + index * tabWidth).Sized(tabWidth, Height - 2 * Inset);
}
