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

        Assert.Equal(("abcd", "••••"), (input.Text, input.Shown.Text));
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

    private TextField Field(float y)
    {
        TextField input = Box(Screen, new TextField(), 0, y, 300, 50);
        (input.Shown, input.Placeholder) = (Box(input, new Label(), 0, 0, 0, 0), Box(input, new Label(), 0, 0, 0, 0));
        (input.Caret, input.Selection) = (Box(input, new Picture(), 0, 0, 2, 20), Box(input, new Picture(), 0, 0, 0, 20));
        return input;
    }
}
