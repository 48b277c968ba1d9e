namespace Quarlton.Content;

// Buttons, and the things that are made of them.
public static partial class Ui
{
    // A slab's face lies this much above its middle, because of the lip.
    private const float FaceLift = 3;

    /// <summary>A bare slab that clicks, for a cell or a row to be built on.</summary>
    public static T Slab<T>(this T button, Color color) where T : Button
    {
        (button.Texture, button.Color) = (Plates.Chunky, color);
        button.Add(new ImpactButton { impactSound = GameSounds.Click });
        return button;
    }

    /// <summary>
    /// A button as wide as its column, or in a row as its caption, named by its English caption. Bind it with <see cref="Does"/>.
    /// </summary>
    public static Button Button(
        this Widget parent, Phrase caption, Color? color = null, Texture? icon = null, float height = Theme.ControlHeight)
    {
        Button button = parent.Child(caption.English, new Button()).Slab(color ?? Theme.Orange).High(height).AsRow(0, height * 0.32f);
        Widget face = button.Group("Face").AsColumn(0);
        Widget line = face.Row(height * 0.14f).Grows();
        face.Group("Lip").High(2 * FaceLift);
        if (icon is not null)
            line.Icon(icon, height * 0.54f);
        line.Heading(caption, height * 0.39f);
        return button;
    }

    /// <summary>A round button with an icon; a caption, if any, hangs under it.</summary>
    public static Button IconButton(
        this Widget parent, string name, Texture icon, Color? color = null, float size = 56, Phrase? caption = null)
    {
        Button button = parent.Child(name, new Button { Corner = size / 2 }).Slab(color ?? Theme.Orange).Sized(size, size);
        button.Texture = Plates.Disc;
        button.Icon(icon, size * 0.56f).At(Anchor.Centre, 0, -FaceLift * size / 80);
        if (caption is not null)
            button.Heading(caption, 15).At(Anchor.Bottom, 0, 19);
        return button;
    }

    /// <summary>Coloured words that can be clicked.</summary>
    public static Button Link(this Widget parent, Phrase caption, float size = 18)
    {
        Button link = parent.Child(caption.English, new Button()).AsRow(0, 6, 4);
        link.Add(new ImpactButton { impactSound = GameSounds.Click });
        link.Label(caption, size, Theme.Gold);
        return link;
    }

    public static T Does<T>(this T button, Action action) where T : Button => button.Set(b => b.Clicked += action);

    /// <summary>The label on a button, for a caption that changes.</summary>
    public static Label CaptionLabel(this Button button) => button.Object.FindBelow<Label>()!;

    /// <summary>Lets a finished button swap its face for a spinner.</summary>
    public static LoadingIndicatorButton Loading(this Button button) => button.Add(new LoadingIndicatorButton
    {
        selectable = button,
        changeViewOnLoading = true,
        defaultViewObject = button.Object.Children[0],
        inLoadingViewObject = button.Spinner(MathF.Max(24, button.Size.Y * 0.55f)).At(Anchor.Centre, 0, -FaceLift).Hidden().Object,
    });

    /// <summary>A bright rim around the parent, to mark it as chosen.</summary>
    public static Picture Rim(this Widget parent, Color? color = null) =>
        parent.Picture(Plates.Ring, color ?? Theme.Gold).Named("Rim").Fill(-3);

    /// <summary>A row of buttons of which one is chosen.</summary>
    public static SelectablesGroup Choices(this Widget parent, params Phrase[] captions)
    {
        Widget row = parent.Row(10).Named("Choices");
        foreach (Phrase caption in captions)
        {
            Button choice = row.Button(caption, Theme.Wood, height: 48).Grows();
            Picture lit = choice.Picture(Plates.Chunky, Theme.Teal).Fill();
            lit.Object.SiblingIndex = 0;
            choice.Add(new SelectableButton { highlightedObject = lit.Object });
        }

        return row.Add(new SelectablesGroup { targetCanvasGroup = row });
    }

    /// <summary>A box to tick, with its caption.</summary>
    public static Toggle Toggle(this Widget parent, Phrase caption)
    {
        Toggle toggle = parent.Child(caption.English, new Toggle()).AsRow(10).Align(Anchor.Left);
        toggle.Add(new ImpactButton { impactSound = GameSounds.Click });
        Picture box = toggle.Plate(Theme.Cream, 9).Sized(34, 34);
        toggle.OnMark = box.Icon(Icons.Check, 32, Theme.Green).At(Anchor.Centre);
        toggle.Paragraph(caption, 18).Align(Anchor.Left);
        return toggle;
    }

    /// <summary>A round button that shows one icon while on and another while off.</summary>
    public static Toggle IconToggle(this Widget parent, string name, Texture on, Texture off, Color? color = null, float size = 56)
    {
        Toggle toggle = parent.Child(name, new Toggle { Corner = size / 2 }).Slab(color ?? Theme.Wood).Sized(size, size);
        toggle.Texture = Plates.Disc;
        toggle.OnMark = toggle.Icon(on, size * 0.56f).At(Anchor.Centre, 0, -FaceLift * size / 80);
        toggle.OffMark = toggle.Icon(off, size * 0.56f).At(Anchor.Centre, 0, -FaceLift * size / 80);
        return toggle;
    }

    public static Dropdown Dropdown(this Widget parent, string name, IReadOnlyList<string> options)
    {
        Dropdown dropdown = parent.Child(name, new Dropdown { Options = options }).Slab(Theme.Wood).High(52);
        dropdown.Shown = dropdown.Heading(size: Theme.BodySize).Fill(18, 0, 48, 2 * FaceLift).Align(Anchor.Left);
        dropdown.Icon(Icons.Down, 22).At(Anchor.Right, -16, -FaceLift);
        dropdown.Sheet = dropdown.Object.Canvas("Sheet", Theme.ListOrder).Hidden();
        dropdown.Sheet.Add(new Dialog { onEscape = dropdown.Fold });
        dropdown.Sheet.Child("Outside", new Button()).Fill().Does(dropdown.Fold);
        dropdown.List = dropdown.Sheet.Plate(Theme.Ink, 18).AsColumn(2, 5, 5);
        foreach ((int index, string option) in options.Index())
            dropdown.List.Button(Phrase.Same(option), Theme.Wood, height: 48).Does(() => dropdown.Choose(index));
        return dropdown;
    }
}
