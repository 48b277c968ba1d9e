using HarfBuzzSharp;
using Quarlton.Engine.Widgets;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace Quarlton.Engine.Tests.Widgets;

/// <summary>Lines in other scripts against what HarfBuzz itself makes of each run, in the order a reader sees the runs.</summary>
public class ShapingTests
{
    private const float Size = Typeface.MeasuringSize;

    // Each run as the start and length of its characters and its direction, from the left.
    public static TheoryData<string, string, (int Start, int Length, bool RightToLeft)[]> Lines => new()
    {
        // A line that begins in Hebrew is laid out from the right; the Latin name and the number keep their order.
        { "Hebrew name", "שלום Bob 42", [(5, 6, false), (0, 5, true)] },
        { "Arabic", "مرحبا بكم", [(0, 9, true)] },

        // A number after a Hebrew word goes with it, to its left.
        { "Hebrew in a Latin line", "Hi שלום 42!", [(0, 3, false), (8, 2, false), (3, 5, true), (10, 1, false)] },
        // No font has these letters with their marks in one glyph, so each mark is placed over or under its letter.
        { "combining marks", "q\u0301 x\u0323", [(0, 5, false)] },
        { "Arabic vowel marks", "بِسْمِ", [(0, 6, true)] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_is_ordered_by_direction_and_each_run_is_shaped_as_harfbuzz_shapes_it(
        string _, string line, (int Start, int Length, bool RightToLeft)[] seen)
    {
        ShapedLine shaped = Typeface.Regular.Shape(line);

        var expected = new List<(ushort Glyph, string Font, float X, float Y)>();
        float x = 0;
        foreach ((int start, int length, bool rightToLeft) in seen)
        {
            foreach (var (glyphs, font, positions, width) in ReferenceRuns(shaped, line, start, length, rightToLeft))
            {
                expected.AddRange(glyphs.Select((glyph, i) => (glyph, font, x + positions[i].X, positions[i].Y)));
                x += width;
            }
        }

        var actual = shaped.Runs.SelectMany(run => run.Glyphs.Select((glyph, i) =>
            (glyph, run.Font.Typeface.FamilyName, run.Left + run.Offsets[i] + run.Shifts[i].X, run.Shifts[i].Y))).ToList();
        Assert.Equal(expected.Select(g => (g.Glyph, g.Font)), actual.Select(g => (g.glyph, g.FamilyName)));
        Assert.All(expected.Zip(actual), pair =>
            Assert.True(MathF.Abs(pair.First.X - pair.Second.Item3) < 0.01f && MathF.Abs(pair.First.Y - pair.Second.Item4) < 0.01f,
                $"glyph {pair.First.Glyph} stands at {pair.Second.Item3}, {pair.Second.Item4} and not {pair.First.X}, {pair.First.Y}"));
        Assert.Equal(x, shaped.Width, 0.01f);

        // Painted as a label paints its lines, the line is HarfBuzz's glyphs where HarfBuzz puts them, pixel for pixel.
        using SKBitmap painted = Picture(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            Typeface.Regular.Paint(canvas, line, new Vector2(4, 24), 20, paint);
        });
        using SKBitmap reference = Picture(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(4, 24);
            canvas.Scale(20 / Size);
            foreach (GlyphRun run in shaped.Runs)
            {
                using var builder = new SKTextBlobBuilder();
                ushort[] glyphs = [.. expected.Skip(Offset(shaped, run)).Take(run.Glyphs.Length).Select(g => g.Glyph)];
                SKPoint[] points = [.. expected.Skip(Offset(shaped, run)).Take(run.Glyphs.Length).Select(g => new SKPoint(g.X, g.Y))];
                builder.AddPositionedRun(glyphs, run.Font, points);
                using SKTextBlob? blob = builder.Build();
                canvas.DrawText(blob, 0, 0, paint);
            }
        });
        Assert.Contains(painted.Pixels, pixel => pixel.Alpha > 0);
        Assert.Equal(reference.Pixels, painted.Pixels);
    }

    private static int Offset(ShapedLine shaped, GlyphRun run) =>
        shaped.Runs.TakeWhile(other => other != run).Sum(other => other.Glyphs.Length);

    private static SKBitmap Picture(Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(200, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }

    [Fact]
    public void Arabic_letters_take_their_joined_forms_and_hebrew_reads_from_the_right()
    {
        ShapedLine arabic = Typeface.Regular.Shape("بببب");
        ushort[] glyphs = [.. arabic.Runs.SelectMany(run => run.Glyphs)];
        using SKFont font = new(arabic.Runs[0].Font.Typeface);
        ushort isolated = font.GetGlyph('ب');

        // The initial, two medial and the final form: three different glyphs, none of them the letter standing alone.
        Assert.Equal(4, glyphs.Length);
        Assert.DoesNotContain(isolated, glyphs);
        Assert.Equal(3, glyphs.Distinct().Count());
        Assert.Equal(glyphs[1], glyphs[2]);

        ShapedLine hebrew = Typeface.Regular.Shape("אבג");
        Assert.True(hebrew.RightToLeft);
        Assert.Equal([2, 1, 0], hebrew.Runs.SelectMany(run => run.Clusters));
    }

    [Fact]
    public void A_character_that_no_font_has_is_one_box_and_an_emoji_comes_from_a_system_font_or_is_one_box()
    {
        // A family emoji is seven code points joined into one picture.
        ShapedLine line = Typeface.Regular.Shape("a\U0001F468\u200D\U0001F469\u200D\U0001F467b\U000F0000");
        GlyphRun[] runs = [.. line.Runs];
        GlyphRun emoji = runs.Single(run => run.Clusters.Contains(1));
        GlyphRun unknown = runs.Single(run => run.Clusters.Contains(10));

        Assert.Equal([(ushort)0], unknown.Glyphs);
        if (emoji.Font.Typeface.FamilyName == Typeface.Regular.Shape("a").Runs[0].Font.Typeface.FamilyName)
            Assert.Equal([(ushort)0], emoji.Glyphs);
        else
            Assert.DoesNotContain((ushort)0, emoji.Glyphs);
        Assert.Equal([0, 1, 9, 10, 12], line.Stops);
    }

    [Fact]
    public void A_name_set_into_a_sentence_keeps_its_own_order_and_leaves_the_sentence_reading_from_the_left()
    {
        var joined = new Phrase("{0} has joined the party", "{0} ist der Gruppe beigetreten", "{0} теперь в группе");
        string line = joined.With("שלום Bob 42").Text;
        ShapedLine shaped = Typeface.Regular.Shape(line);
        int[] seen = [.. shaped.Runs.SelectMany(run => run.Clusters).Where(index => line[index] is not ('\u2068' or '\u2069'))];

        // Seen from the left: "Bob 42", the Hebrew word, then the sentence; the marks that keep the name apart show nothing.
        Assert.False(shaped.RightToLeft);
        Assert.Equal(line.IndexOf('B'), seen[0]);
        Assert.Equal(line.Length - 1, seen[^1]);
        Assert.DoesNotContain((ushort)0, shaped.Runs.SelectMany(run => run.Glyphs));
        Assert.Equal("Bob has joined the party", joined.With("Bob").Text);
    }

    [Fact]
    public void A_line_is_shaped_once_however_often_it_is_measured_or_painted()
    {
        ShapedLine first = Typeface.Heavy.Shape("مرحبا Bob");
        Typeface.Heavy.Measure("مرحبا Bob".AsSpan(), 20);
        using var bitmap = new SKBitmap(200, 50);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        Typeface.Heavy.Paint(canvas, "مرحبا Bob", new Vector2(0, 30), 20, paint);
        Assert.Same(first, Typeface.Heavy.Shape(new string("مرحبا Bob")));
    }

    // HarfBuzz's answer for one run of one direction, cut where the line changes font, as a reader sees the pieces.
    private static IEnumerable<(ushort[] Glyphs, string Font, Vector2[] Positions, float Width)> ReferenceRuns(
        ShapedLine shaped, string line, int start, int length, bool rightToLeft)
    {
        var pieces = new List<(int Start, int Length, SKTypeface Face)>();
        foreach (GlyphRun run in shaped.Runs)
        {
            int first = run.Clusters.Min();
            if (first >= start && first < start + length)
                pieces.Add((first, 0, run.Font.Typeface));
        }

        pieces.Sort((a, b) => a.Start.CompareTo(b.Start));
        for (int i = 0; i < pieces.Count; i++)
            pieces[i] = pieces[i] with { Length = (i + 1 < pieces.Count ? pieces[i + 1].Start : start + length) - pieces[i].Start };
        if (rightToLeft)
            pieces.Reverse();

        foreach ((int pieceStart, int pieceLength, SKTypeface face) in pieces)
        {
            using SKStreamAsset stream = face.OpenStream(out int index);
            using Blob blob = stream.ToHarfBuzzBlob();
            using var hbFace = new Face(blob, index);
            using var font = new HbFont(hbFace);
            font.SetScale((int)(Size * 64), (int)(Size * 64));
            using var buffer = new HbBuffer();
            buffer.AddUtf16(line.AsSpan(), pieceStart, pieceLength);
            buffer.GuessSegmentProperties();
            buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            font.Shape(buffer);

            GlyphInfo[] infos = buffer.GlyphInfos;
            GlyphPosition[] positions = buffer.GlyphPositions;
            var places = new Vector2[infos.Length];
            float x = 0;
            for (int i = 0; i < infos.Length; i++)
            {
                places[i] = new Vector2(x + positions[i].XOffset / 64f, -positions[i].YOffset / 64f);
                x += positions[i].XAdvance / 64f * (line[(int)infos[i].Cluster] == ' ' ? 1.3f : 1);
            }

            yield return ([.. infos.Select(info => (ushort)info.Codepoint)], face.FamilyName, places, x);
        }
    }
}
