/*
 * Builds the controls that take input or show a value. Each method adds a control to the parent,
 * adds its parts as themed children, and assigns them to the control's properties, such as Shown,
 * Bar or Content, before returning it. CodeField and ErrorGlare build on Field and its result, and
 * return the component they add.
 */
namespace Quarlton.Content;

// Fields, bars, lists and the stick.
public static partial class Ui
{
    /// <summary>A line to type in, named by its English placeholder.</summary>
    public static TextField Field(this Widget parent, Phrase placeholder, int maxLength = 256, bool password = false, float height = 52)
    {
        var input = new TextField
        {
            Texture = Plates.Round,
            Corner = 14,
            Color = Theme.Cream,
            MaxLength = maxLength,
            IsPassword = password,
        };
        parent.Child(placeholder.English, input).High(height);
        // A single character gets a slim inset. In CodeField's boxes, 54 wide and 64 high, the
        // usual 0.3 would take 19.2 from each side and leave 15.6 for text of size 26.9.
        float size = height * 0.42f, inset = maxLength == 1 ? 4 : height * 0.3f;
        Widget window = input.Group("Window").Fill(inset, 0, inset, 0).Set(group => group.ClipsChildren = true);
        // Picture alone would mean this class's method in an expression, hence the full name.
        input.Selection = window.Child("Selection", new Highlight { Texture = Engine.Widgets.Picture.Solid, Color = Theme.Gold })
            .At(Anchor.Left).High(size * 1.3f);
        input.Placeholder = window.Label(placeholder, size, Theme.Wood.WithAlpha(0.7f)).Fill().Align(Anchor.Left);
        input.Shown = window.Label(null, size, Theme.Ink).At(Anchor.Left).Align(maxLength == 1 ? Anchor.Centre : Anchor.Left);
        input.Caret = window.Picture(Engine.Widgets.Picture.Solid, Theme.Ink).At(Anchor.Left).Sized(2, size * 1.3f);
        // The rim hangs on the field, not the window, which would clip it: it reaches 3 beyond the
        // edges, so its corner is 14 + 3.
        input.FocusMark = input.Rim(Theme.Orange).Set(rim => rim.Corner = 17);
        return input;
    }

    /// <summary>A row of one-character boxes, named "Code 1", "Code 2" and so on.</summary>
    public static MultipleInputField CodeField(this Widget parent, int length)
    {
        Widget row = parent.Row(8).Named("Code");
        TextField Box(int number) => row.Field(Phrase.Same(""), maxLength: 1, height: 64).Wide(54).Named($"Code {number}");
        // Spreading the query is what creates the boxes, in order from left to right. A negative
        // length throws.
        return row.Add(new MultipleInputField { fields = [.. Enumerable.Range(1, length).Select(Box)] });
    }

    /// <summary>A red rim around a field that blinks when told to, until the player types.</summary>
    public static GlareView ErrorGlare(this TextField input)
    {
        Picture rim = input.Rim(Theme.Red).Set(picture => picture.Corner = 17);
        GlareView glare = rim.Add(new GlareView
        {
            glareObject = rim,
            startOnEnable = false,
            initDelay = 0,
            secondsDelay = 0.1f,
            animationDuration = 0.6f,
        });
        // Stays subscribed, and each call to ErrorGlare adds another rim and handler, so call it
        // once per field.
        input.Changed += _ => glare.StopBlink();
        return glare;
    }

    public static Slider Slider(this Widget parent, string name, Color? color = null)
    {
        Slider slider = parent.Child(name, new Slider()).High(40);
        // The groove is 40 - 20 = 20 high and the bar 14, so corners of 10 and 7 make round ends.
        Picture groove = slider.Plate(Theme.Wood.Shade(0.7f), 10).Fill(14, 10, 14, 10);
        slider.Bar = groove.Plate(color ?? Theme.Orange, 7).Fill(3);
        slider.Handle = slider.Bar.Picture(Plates.Disc, Theme.Cream).Sized(36, 36);
        return slider;
    }

    /// <summary>A bar that only shows a value, such as health.</summary>
    public static Slider Gauge(this Widget parent, string name, Color color, float height = 26)
    {
        var gauge = new Slider { Texture = Plates.Round, Color = Theme.Ink, Interactable = false, BlocksPointer = false };
        // The inset shrinks with thin gauges: 26 high gives 4, but 10 high gives 2.
        gauge.Bar = parent.Child(name, gauge).High(height).Plate(color, height).Fill(MathF.Min(4, height / 5));
        return gauge;
    }

    /// <summary>A scrolling well. Rows go into its <see cref="ScrollView.Content"/>, a column unless it is given another layout.</summary>
    public static ScrollView List(this Widget parent, string name, float gap = 8)
    {
        ScrollView list = parent.Child(name, new ScrollView { Texture = Plates.Round, Corner = 14, Color = Theme.Well });
        // At sets both anchors, so it must come before they are spread below; the width then means
        // 8 less than the list's.
        list.Content = list.Group("Content").At(Anchor.Top).Wide(-8).AsColumn(gap, 10, 10);
        (list.Content.AnchorMin, list.Content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        // Covers 4 to 11 from the right edge, while the rows end 14 from it.
        list.Thumb = list.Plate(Theme.Muted, 4).Named("Thumb").At(Anchor.TopRight, -4).Wide(7);
        return list;
    }

    public static Joystick Joystick(this Widget parent, float size = 150)
    {
        Joystick stick = parent.Child("Joystick", new Joystick { Texture = Plates.Circle, Color = Theme.Glass }).Sized(size, size);
        stick.Knob = stick.Picture(Plates.Disc, Theme.Cream).Sized(size * 0.45f, size * 0.45f);
        return stick;
    }
}
