using Quarlton.Engine.Graphics;
using Quarlton.Engine.Widgets;

namespace Quarlton.Engine.Tests.Widgets;

public class TextFieldTests : WidgetTest
{
    [Theory]
    [InlineData("Backspace", "ab c|")]
    [InlineData("Left Left", "ab |c😀")]
    [InlineData("Home Delete", "|b c😀")]
    [InlineData("LeftControl+Backspace", "ab |")]
    [InlineData("LeftShift+Left LeftShift+Left", "ab |")]
    [InlineData("LeftControl+A Left", "|ab c😀")]
    [InlineData("Home LeftShift+Right LeftControl+X End LeftControl+V", "b c😀a|")]
    public void Keys_edit_whole_characters(string chords, string afterTypingABar)
    {
        TextField input = Field(0);
        Click(10, 10);
        Send(new TextTyped("ab c😀"));
        foreach (string chord in chords.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Send(new TextTyped("|"));
        Assert.Equal(afterTypingABar, input.Text);
    }

    [Fact]
    public void A_paste_is_one_line_that_fits_and_a_password_is_neither_shown_nor_copied()
    {
        TextField input = Field(0);
        (input.MaxLength, input.IsPassword) = (5, true);
        Host.Current.Device.Clipboard = "ab\r\ncd😀e";
        Click(10, 10);
        Press(Key.LeftControl, Key.V);
        Press(Key.LeftControl, Key.A);
        Press(Key.LeftControl, Key.C);

        Assert.Equal(("abcd😀", "••••••"), (input.Text, input.Shown.Text));
        Assert.Equal("ab\r\ncd😀e", Host.Current.Device.Clipboard);
    }

    [Fact]
    public void The_focus_swallows_keys_tabs_past_covered_fields_and_ends_with_its_field()
    {
        TextField first = Field(0), covered = Field(100), last = Field(200);
        Box(covered, new Widget { BlocksPointer = true }, 0, 0, 300, 50);
        string? submitted = null;
        last.Submitted += text => submitted = text;

        Click(10, 10);
        Send(Down(Key.W));
        Assert.False(Input.IsHeld(Key.W));
        Press(Key.Tab);
        Send(new TextTyped("hi"), Down(Key.Enter));
        Assert.Equal(("", "hi"), (first.Text, submitted));

        last.Visible = false;
        Frames();
        Assert.True(Input.IsHeld(Key.W));
    }

    [Theory]
    [InlineData("e\u0301te\u0301", "Backspace", "e\u0301t|")]
    [InlineData("e\u0301te\u0301", "Left Left LeftShift+Left", "|te\u0301")]

    // Lam and alef join into one letter, so the pair is one step and one deletion.
    [InlineData("سلام", "Backspace", "سلا|")]
    [InlineData("سلام", "Backspace Backspace", "س|")]

    // In a line that reads from the right, the key towards the left goes on through the text.
    [InlineData("שלום", "Home Left Left", "של|ום")]
    [InlineData("ab\U0001F468\u200D\U0001F469", "Backspace", "ab|")]
    public void Keys_step_over_characters_as_they_are_seen(string typed, string chords, string afterTypingABar)
    {
        TextField input = Field(0);
        Click(10, 10);
        Send(new TextTyped(typed));
        foreach (string chord in chords.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Send(new TextTyped("|"));
        Assert.Equal(afterTypingABar, input.Text);
    }

    [Theory]
    [InlineData("abe\u0301", "ab")]
    [InlineData("a\U0001F468\u200D\U0001F469", "a")]
    [InlineData("abcd", "abc")]

    // Counted as the server counts a name: an emoji of one code point is one character.
    [InlineData("😀😀😀😀", "😀😀😀")]
    public void The_length_cap_leaves_out_whole_characters(string typed, string kept)
    {
        TextField input = Field(0);
        input.MaxLength = 3;
        Click(10, 10);
        Send(new TextTyped(typed));
        Assert.Equal(kept, input.Text);

        // What is typed over the selection takes its room.
        Press(Key.LeftControl, Key.A);
        Send(new TextTyped("wxyz"));
        Assert.Equal("wxy", input.Text);
    }

    [Fact]
    public void The_caret_and_the_selection_follow_a_line_that_reads_from_the_right()
    {
        TextField input = Field(0);
        input.Shown.Alignment = Anchor.TopLeft;
        Click(10, 10);
        Send(new TextTyped("שלום"));
        float width = input.Shown.Face.Measure("שלום", input.Shown.FontSize);

        // After the last letter typed, the caret stands at the left end of the word.
        Assert.Equal(0, input.Caret.Position.X, 0.5f);
        Press(Key.Home);
        Frames();
        Assert.Equal(width, input.Caret.Position.X, 0.5f);

        // The first letter, selected, is the rightmost one.
        Press(Key.LeftShift, Key.Left);
        Frames();
        Assert.True(input.Selection.Position.X > width / 2, $"the selection starts at {input.Selection.Position.X} of {width}");
        Assert.Equal(width, input.Selection.Position.X + input.Selection.Size.X, 0.5f);
    }

    // Home, then a key held with Shift: in a line that reads from the right, Left goes on through the text.
    [Theory]
    [InlineData("abc שלום 123", "Right", 6, "abc של", 2)]
    [InlineData("العربية 2024 مصر", "Left", 9, "العربية 2", 2)]
    [InlineData("abc שלום 123", "Right", 3, "abc", 1)]
    [InlineData("שלום Bob 42", "Left", 11, "שלום Bob 42", 1)]
    public void What_is_highlighted_is_what_is_copied_and_deleted_wherever_its_letters_stand(
        string line, string key, int steps, string copied, int bands)
    {
        TextField input = Field(0);
        (input.Selection.Texture, input.Selection.Color) = (Picture.Solid, Marker);
        Click(10, 10);
        Send(new TextTyped(line));
        Press(Key.Home);
        for (int i = 0; i < steps; i++)
            Press(Key.LeftShift, Enum.Parse<Key>(key));

        // The bands as drawn, and each letter that the middle of its glyph puts inside one.
        List<ScreenQuad> quads = [];
        Canvas.CollectQuads(quads);
        var drawn = quads.Where(quad => quad.Color == Marker)
            .Select(quad => (Left: input.Shown.FromScreen(quad.TopLeft).X, Right: input.Shown.FromScreen(quad.TopRight).X)).ToList();
        ShapedLine shaped = input.Shown.Face.Shape(line);
        float scale = input.Shown.FontSize / Typeface.MeasuringSize;
        List<(float Left, float Right)> glyphs = [];
        string lit = string.Concat(line.Where((_, i) =>
        {
            shaped.Cover(i, i + 1, glyphs);
            return glyphs.Count > 0 && drawn.Any(band => band.Left < (glyphs[0].Left + glyphs[0].Right) / 2 * scale
                && (glyphs[0].Left + glyphs[0].Right) / 2 * scale < band.Right);
        }));

        Press(Key.LeftControl, Key.C);
        Assert.Equal((copied, copied, bands), (lit, Host.Current.Device.Clipboard, drawn.Count));

        // Nothing but those letters is lit: the bands are as wide as they are, taken together.
        Assert.Equal(shaped.Advance(0, copied.Length) * scale, drawn.Sum(band => band.Right - band.Left), 0.5f);
        Press(Key.Backspace);
        Assert.Equal(line.Remove(line.IndexOf(copied, StringComparison.Ordinal), copied.Length), input.Text);
    }

    private static readonly Color Marker = new(0.2f, 0.9f, 0.3f, 1);

    private TextField Field(float y)
    {
        TextField input = Box(Screen, new TextField(), 0, y, 300, 50);
        (input.Shown, input.Placeholder) = (Box(input, new Label(), 0, 0, 0, 0), Box(input, new Label(), 0, 0, 0, 0));
        (input.Caret, input.Selection) = (Box(input, new Picture(), 0, 0, 2, 20), Box(input, new Highlight(), 0, 0, 0, 20));
        return input;
    }
}
