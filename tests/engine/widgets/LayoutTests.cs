/*
 * Checks where layout puts widgets and how labels become drawn quads. Each test builds a small
 * tree under the inherited Screen, runs frames so that layout and painting catch up, then compares
 * screen rectangles or the quads collected from the canvas. The selected locale is shared state,
 * so the test that changes it puts it back.
 */
using Quarlton.Engine.Graphics;
using Quarlton.Engine.Widgets;

namespace Quarlton.Engine.Tests.Widgets;

public class LayoutTests : WidgetTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 by 720 gives min(2, 1) = 1,
    /// and 640 by 720 gives min(0.5, 1) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1.5)]
    [InlineData(2560, 720, 1)]
    [InlineData(640, 720, 0.5)]
    public void A_corner_widget_keeps_its_corner_and_scales_with_the_tighter_side(int width, int height, float scale)
    {
        Widget corner = Box(Screen, new Widget(), -10, -10, 100, 50);
        // Box anchors the widget at the top left, so the corner has to be set after it.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.BottomRight;
        Send(new Resized(width, height));
        AssertRect(new Rect(width - 110 * scale, height - 60 * scale, 100 * scale, 50 * scale), corner);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_a_column_closes_up_over_hidden_children_but_not_over_those_that_keep_room()
    {
        Widget column = Box(Screen, new Widget { Layout = new ColumnLayout { Gap = 10, Padding = new(20) } }, 0, 0, 440, 0);
        Widget hidden = column.Child("Hidden", new Widget { Size = new(0, 70) });
        Widget row = column.Child("Row", new Widget { Layout = new RowLayout { Gap = 20 } });
        row.Child("Fixed", new Widget { Size = new(60, 40) });
        Widget one = row.Child("One", new Widget { Grow = 1 }), two = row.Child("Two", new Widget { Grow = 2 });
        Widget kept = row.Child("Kept", new Widget { Size = new(40, 40), KeepsRoom = true });
        Frames();
        // The row is 440 - 2 * 20 = 400 wide; fixed widths and three gaps take 160, and the other
        // 240 splits 1:2 into 80 and 160. Its top is 20 + 70 + 10 = 100.
        AssertRect(new Rect(100, 100, 80, 40), one);

        (hidden.Visible, kept.Visible) = (false, false);
        Frames();
        // The hidden child gives up its height and its gap, so the row rises to 20; the kept child
        // still holds its 40, so the shares stay the same.
        AssertRect(new Rect(200, 20, 160, 40), two);
        AssertRect(new Rect(0, 0, 440, 80), column);
    }

    [Fact]
    public void Text_wraps_or_shrinks_and_is_only_cut_as_a_last_resort()
    {
        Label natural = Box(Screen, new Label { Text = Sentence }, 0, 0, 0, 0);
        Frames();
        float width = natural.ActualSize.X;
        Label wrapped = Box(Screen, new Label { Text = Sentence, Wraps = true }, 0, 100, width * 0.7f, 0);
        Label shrunk = Box(Screen, new Label { Text = Sentence }, 0, 200, width * 0.7f, 30);
        Label cut = Box(Screen, new Label { Text = Sentence + "😀" }, 0, 300, width * 0.2f, 30);
        Frames();

        Assert.Equal(2 * natural.ActualSize.Y, wrapped.ActualSize.Y);
        Assert.Equal([false, false, false, true], new[] { natural, wrapped, shrunk, cut }.Select(label => label.IsCut));
        // The pairing relies on quads being collected in the order in which the labels were added.
        foreach ((ScreenQuad quad, Label label) in Quads().Zip([natural, wrapped, shrunk, cut]))
            Assert.InRange(quad.TopRight.X - quad.TopLeft.X, label.ActualSize.X / 2, label.ActualSize.X + label.FontSize / 2);
    }

    [Fact]
    public void A_label_is_painted_again_only_when_its_words_change()
    {
        Label label = Box(Screen, new Label { Phrase = new Phrase("{0} coins", "{0} Münzen", "{0} монет").With(3) }, 0, 0, 0, 0);
        Frames();
        // Held to compare by reference: a move or a new colour must reuse this same texture.
        Texture english = Quads().Single().Texture!;
        (label.Position, label.Color) = (new Vector2(40, 40), Color.Black);
        Frames();
        Assert.Same(english, Quads().Single().Texture);

        try
        {
            Locales.Select(1);
            Frames();
            Assert.Equal("3 монет", label.Text);
            using SkiaSharp.SKBitmap painted = Quads().Single().Texture!.Paint();
            Assert.NotEqual(english.Width, painted.Width);
            Assert.Contains(painted.Pixels, pixel => pixel.Alpha == 255);
        }
        finally
        {
            // Runs even if an assertion fails, because the selection outlives the test; 99 brings
            // back the first text, as the last assertion shows.
            Locales.Select(99);
        }

        Assert.Equal("3 coins", label.Text);
    }

    private static List<ScreenQuad> Quads()
    {
        List<ScreenQuad> quads = [];
        Canvas.CollectQuads(quads);
        return quads;
    }
}
