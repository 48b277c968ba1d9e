namespace Quarlton.Content;

/// <summary>
/// The words that screens are written in. Each adds a themed widget to a parent and returns it; see <see cref="Placement"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>
    /// A template of a row or a cell. <paramref name="build"/> adds it to a stand-in parent and returns a component of its root.
    /// </summary>
    public static Template<T> Template<T>(Func<Widget, T> build) where T : Component => new(() =>
    {
        T root = build(new SceneObject("Holder").Add(new Widget()));
        root.Object.SetParent(null);
        return root;
    });

    public static Canvas Canvas(this Scene scene, string name, int order) => scene.Add(name).Add(new Canvas { Order = order });

    public static Canvas Canvas(this SceneObject parent, string name, int order) => parent.Child(name).Add(new Canvas { Order = order });

    /// <summary>An invisible rectangle: a holder, or something to fade or move as one.</summary>
    public static Widget Group(this Widget parent, string name = "Group") => parent.Child(name, new Widget());

    public static Widget Row(this Widget parent, float gap = Theme.Gap) => parent.Group("Row").AsRow(gap);

    public static Widget Column(this Widget parent, float gap = Theme.Gap) => parent.Group("Column").AsColumn(gap);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer(this Widget parent) => parent.Group("Spacer").Grows();

    /// <summary>A stretched texture.</summary>
    public static Picture Picture(this Widget parent, Texture? texture, Color? color = null) =>
        parent.Child("Picture", new Picture { Texture = texture, Color = color ?? Color.White });

    /// <summary>A square that shows a texture in its own proportions.</summary>
    public static Picture Icon(this Widget parent, Texture? texture, float size = 32, Color? color = null) =>
        parent.Picture(texture, color).Named("Icon").Sized(size, size).Set(icon => icon.KeepsAspect = true);

    /// <summary>A flat rounded rectangle: by default a sunken well; in <see cref="Theme.Glass"/>, a backing over the scene.</summary>
    public static Picture Plate(this Widget parent, Color? color = null, float corner = 14) =>
        parent.Picture(Plates.Round, color ?? Theme.Well).Named("Plate").Set(plate => plate.Corner = corner);

    /// <summary>A framed board that lays its children out in a column.</summary>
    public static Picture Panel(this Widget parent, string name = "Panel") =>
        parent.Child(name, new Picture { Texture = Plates.Frame, BlocksPointer = true })
            .AsColumn(Theme.Gap, Theme.Margin + 4, Theme.Margin + 4);

    /// <summary>A title across the top edge of a panel, which must still be empty.</summary>
    public static Label Ribbon(this Widget panel, Phrase title, Color color, float width)
    {
        panel.Group("Under the ribbon").High(4);
        return panel.Picture(Plates.Banner, color).Named("Ribbon").At(Anchor.Top, 0, -29).Sized(width, 62).Heading(title, 30)
            .Fill(24, 0, 24, 4);
    }

    /// <summary>Darkens the whole parent and keeps the pointer from what lies behind.</summary>
    public static Picture Shade(this Widget parent, string name = "Shade") =>
        parent.Child(name, new Picture { Texture = Engine.Widgets.Picture.Solid, Color = Theme.Dim, BlocksPointer = true }).Fill();

    /// <summary>One line of plain text, which shrinks to fit. Without a phrase it is for the game to fill.</summary>
    public static Label Label(this Widget parent, Phrase? text = null, float size = Theme.BodySize, Color? color = null) =>
        parent.Child("Label", new Label { Phrase = text, FontSize = size, Color = color ?? Theme.Cream });

    /// <summary>Text that wraps, and is as high as it needs to be.</summary>
    public static Label Paragraph(this Widget parent, Phrase? text = null, float size = Theme.BodySize, Color? color = null) =>
        parent.Label(text, size, color).Set(label => label.Wraps = true);

    /// <summary>Heavy outlined letters, readable over anything.</summary>
    public static Label Heading(this Widget parent, Phrase? text = null, float size = Theme.HeadingSize, Color? color = null) =>
        parent.Label(text, size, color ?? Color.White).Set(label => (label.Face, label.Outline) = (Typeface.Heavy, Theme.Ink));

    /// <summary>The cap of a keyboard key, to show which one works a control.</summary>
    public static Picture KeyCap(this Widget parent, Phrase key) =>
        parent.Plate(Theme.Cream, 6).Named("Key").High(22).AsRow(0, 7).Set(cap => cap.Label(key, 14, Theme.Ink).Face = Typeface.Heavy);

    /// <summary>A red dot on the parent's corner, for something new.</summary>
    public static Picture Badge(this Widget parent, float size = 24) =>
        parent.Picture(Plates.Disc, Theme.Red).Named("Badge").At(Anchor.TopRight, size / 4, -size / 4).Sized(size, size);

    public static Picture Spinner(this Widget parent, float size = 32) =>
        parent.Icon(Icons.Spinner, size).Named("Spinner").Set(icon => icon.Add(new Spinner()));

    /// <summary>A coin beside a number, which is returned for the game to fill. The pair is its <see cref="Widget.Parent"/>.</summary>
    public static Label Coins(this Widget parent, float size = Theme.HeadingSize)
    {
        Widget pair = parent.Row(size / 4).Named("Coins");
        pair.Icon(Icons.Coin, size * 1.3f);
        return pair.Heading(size: size, color: Theme.Gold);
    }

    /// <summary>The player's nickname, kept up to date.</summary>
    public static Label PlayerName(this Widget parent, float size = Theme.HeadingSize) =>
        parent.Heading(size: size).Set(label => label.Add(new PlayerNameView { text = label, noNickname = CommonStrings.EnterName }));

    /// <summary>The player's face, kept up to date.</summary>
    public static Picture PlayerFace(this Widget parent, float size = 56) =>
        parent.Icon(null, size).Set(icon => icon.Add(new PlayerIconView { userFaceIcon = icon }));
}
