/*
 * Draws the emotion pictures from path strings on a canvas about 100 units wide. Head paints a
 * shaded round face and then runs the given features over it, while the horn, trombone, applause
 * and hello go straight to Paint, without a face. Eyes, Grin and Spark supply parts, and the brush
 * calls chain, with later ones lying over earlier ones. ShopTables pairs the finished textures
 * with the emotion sounds by position.
 */
using static Quarlton.Content.IconBrush;

namespace Quarlton.Content;

/// <summary>A picture for each emotion, in the order of <see cref="GameSounds.Emotions"/>.</summary>
public static class EmotionIcons
{
    /// <summary>
    /// Palm is four fingers and a thumb as open strokes. The fingers stand at x 34, 48, 61 and 74,
    /// so the ink lines of the hello picture, at 41, 54.5 and 68, fall between them.
    /// </summary>
    private const string OpenMouth = "M24 55H76Q74 84 50 84T24 55Z", Palm = "M34 56V18M48 56V10M61 56V14M74 60V26M34 82L12 56";

    /// <summary>
    /// These must stay above All: static fields are set in textual order, and All passes Tear to
    /// Head while it is being built.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xF7B896), Tongue = Color.Hex(0xFF6F7D), Tear = Color.Hex(0x6CC6FF);

    /// <summary>
    /// Position is the only link to a sound. ShopTables joins the two lists with Zip, which stops
    /// at the shorter one, so a missing picture would silently drop the last emotion.
    /// </summary>
    public static readonly Texture[] All =
    [
        Head(Theme.Gold, laugh => Grin(laugh).Line(Theme.Ink, "M24 30L39 38L24 44M76 30L61 38L76 44", 6)),
        Head(Theme.Gold, cheer => Grin(cheer).Shape(Theme.Red, Spark(32, 35) + Spark(68, 35), outline: 4)),
        Head(Theme.Plum, boo => boo.Fill(Theme.Ink, Oval(50, 70, 11, 13) + Oval(33, 43, 5, 6) + Oval(67, 43, 5, 6))
            .Line(Theme.Ink, "M22 34H43M57 34H78", 6)),
        Head(Theme.Gold, cry => cry.Line(Tear, "M27 46V78M73 46V78", 12).Line(Theme.Ink, "M20 42Q30 33 41 40M59 40Q70 33 80 42", 6)
            .Fill(Theme.Ink, "M37 78Q36 56 50 56T63 78Q50 72 37 78Z")),
        Head(Theme.Red, growl => Eyes(growl, 45).Line(Theme.Ink, "M20 27L43 39M80 27L57 39", 7)
            .Shape(Color.White, Box(28, 63, 44, 15, 6), outline: 8)
            .Line(Theme.Ink, "M39 63V78M50 63V78M61 63V78", 3)),
        Head(Theme.Gold, whistle => whistle.Line(Theme.Ink, "M22 42Q30 32 39 42M52 42Q60 32 69 42" + Circle(50, 68, 7), 6)
            .Shape(Theme.Teal, Oval(80, 84, 9, 7), "M87 82V54L97 60", 5, 7)),
        Head(Theme.Green, burp => burp.Line(Theme.Ink, "M23 36H40M60 36H77", 6).Fill(Theme.Ink, Oval(46, 66, 17, 14))
            .Shape(Color.Hex(0xD8F5A0), Circle(74, 78, 11) + Circle(88, 70, 9) + Circle(88, 86, 9), outline: 7)),
        Head(Theme.Gold, raspberry => raspberry.Fill(Theme.Ink, Oval(67, 38, 6, 9)).Shape(Tongue, "M37 62H63V78Q50 102 37 78Z", outline: 8)
            .Line(Theme.Ink, "M23 40Q32 32 41 40M25 58Q50 68 75 58M50 65V76", 6)),
        Paint(horn => horn.Shape(Theme.Gold, "M30 44H50Q72 42 86 18V82Q72 58 50 56H30Z")
            .Shape(Theme.Orange, Oval(87, 50, 8, 33), outline: 8)
            .Shape(Theme.Red, Oval(21, 50, 18, 21), outline: 10).Line(Color.White, "M13 44Q15 38 21 37", 4)),
        Paint(trombone => trombone.Shape(Theme.Gold, "M48 30Q72 28 90 8V62Q72 42 48 40Z",
            "M52 35H24A12 12 0 0 0 24 66H82A10 10 0 0 1 82 88H8M40 66V88", 8, 10)
            .Shape(Theme.Orange, Oval(90, 35, 6, 27), outline: 8)),
        Paint(applause => applause.Shape(Skin.Shade(0.85f), Oval(62, 70, 22, 22), "M52 62L60 26M62 62L73 30M72 66L85 40", 13, 9)
            .Shape(Skin, Oval(40, 72, 23, 22), "M28 68L14 42M37 62L26 31M47 62L41 28M56 70L62 52", 13, 9)
            .Line(Theme.Gold, "M50 14V2M30 16L23 6M72 14L79 4", 6)),
        Head(Tear, gasp => gasp.Shape(Color.White, Circle(32, 39, 11) + Circle(68, 39, 11), outline: 6)
            .Fill(Theme.Ink, Circle(32, 39, 4) + Circle(68, 39, 4) + Oval(50, 72, 9, 14))),
        Paint(hello => hello.Shape(Skin, Box(27, 46, 54, 48, 20), Palm, 13, 10).Line(Theme.Ink, "M41 22V46M54.5 18V46M68 28V48", 4)
            .Line(Theme.Gold, "M90 14Q98 26 94 42M18 12Q8 22 10 36", 6)),
    ];

    /// <summary>
    /// The darker disc spans 5 to 95 from top to bottom and the lighter one 5 to 89, so they meet
    /// at the top and leave a shaded rim of 6 units below.
    /// </summary>
    private static Texture Head(Color color, Action<IconBrush> features) =>
        Paint(brush => features(brush.Shape(color.Shade(0.85f), Circle(50, 50, 45), outline: 10).Fill(color, Circle(50, 47, 42))));

    private static IconBrush Eyes(IconBrush brush, float y) => brush.Fill(Theme.Ink, Oval(34, y, 5, 7) + Oval(66, y, 5, 7));

    /// <summary>
    /// The mouth goes first, as the tongue and teeth are painted inside it.
    /// </summary>
    private static IconBrush Grin(IconBrush brush) =>
        brush.Fill(Theme.Ink, OpenMouth).Fill(Tongue, Oval(50, 76, 12, 6)).Fill(Color.White, Box(30, 57, 40, 7, 3));

    /// <summary>
    /// A four-pointed star reaching 14 units from its centre: for (32, 35) it starts at (32, 21)
    /// and spans x 18 to 46. The invariant format keeps a decimal point in the path under cultures
    /// that write a comma.
    /// </summary>
    private static string Spark(float x, float y) =>
        FormattableString.Invariant($"M{x} {y - 14}l4 10l10 4l-10 4l-4 10l-4 -10l-10 -4l10 -4Z");
}
