/*
 * Holds the icon textures, each described once as path data on IconBrush's grid, with Y running
 * down. Most go through White, whose arguments are filled shapes, stroked lines and inked details.
 * Those that need ink fills, more colours or several outlines chain brush calls through Paint,
 * where the order decides what covers what. Strings joined with + form one path and so share one
 * outline.
 */
using static Quarlton.Content.IconBrush;

namespace Quarlton.Content;

/// <summary>The interface's icons: white, to be tinted, except for the coin and the gift.</summary>
public static class Icons
{
    private const string Slash = "M14 12L86 88";
    private const string Cone = "M6 36H26L52 12V88L26 64H6Z";
    private const string Stand = "M20 46Q20 76 50 76Q80 76 80 46M50 76V92";

    /// <summary>
    /// A line's ink reaches width / 2 + 6 from its path, and the border gives 6. At a width of 20,
    /// points must therefore stay between 10 and 90, or the ink is cut off.
    /// </summary>
    public static readonly Texture Close = White(lines: "M22 22L78 78M78 22L22 78", width: 20);
    public static readonly Texture Check = White(lines: "M14 54L39 78L86 24", width: 20);
    public static readonly Texture Plus = White(lines: "M50 16V84M16 50H84", width: 20);
    public static readonly Texture Minus = White(lines: "M16 50H84", width: 20);
    public static readonly Texture Back = White(lines: "M64 14L28 50L64 86", width: 20);
    public static readonly Texture Up = White(lines: "M16 66L50 32L84 66", width: 20);
    public static readonly Texture Down = White(lines: "M16 34L50 68L84 34", width: 20);
    /// <summary>
    /// The same triangle is both filled and stroked, which grows it by 5 all round and rounds its
    /// corners.
    /// </summary>
    public static readonly Texture Play = White("M28 14L84 50L28 86Z", "M28 14L84 50L28 86Z", width: 10);
    public static readonly Texture Pause = White(Box(18, 10, 22, 80, 6) + Box(60, 10, 22, 80, 6));
    /// <summary>
    /// The arc must end under the arrowhead, whose slanted side is x + y = 100; its end at 74, 28
    /// adds up to 102, just inside.
    /// </summary>
    public static readonly Texture Replay = White("M92 8V46H54Z", "M82 66A34 34 0 1 1 74 28");
    /// <summary>
    /// The doorway is a notch 20 wide in the outline itself. Ink takes 6 from each side, leaving 8
    /// clear.
    /// </summary>
    public static readonly Texture Home = White("M50 6L97 50H83V90H60V62H40V90H17V50H3Z");
    public static readonly Texture Exit = White("M68 26L96 50L68 74Z", "M48 12H12V88H48M40 50H72", width: 12);
    public static readonly Texture Info = White(Circle(50, 17, 12), "M50 50V84", width: 20);
    public static readonly Texture Question = White(Circle(50, 88, 9), "M28 30C28 4 74 4 74 30C74 46 50 44 50 62", width: 16);
    /// <summary>
    /// The ring is passed as a line, not a shape, so the lens stays see-through.
    /// </summary>
    public static readonly Texture Search = White(lines: Circle(42, 42, 29) + "M65 65L88 88");
    /// <summary>
    /// Three quarters of a circle centred on 50, 50, so that it can turn about the texture's middle
    /// without wobbling.
    /// </summary>
    public static readonly Texture Spinner = White(lines: "M50 12A38 38 0 1 1 12 50", width: 16);
    public static readonly Texture Pencil = White("M8 92L14 66L70 10Q74 6 78 10L90 22Q94 26 90 30L34 86Z", details: "M60 22L78 40");
    public static readonly Texture Trash = White("M20 32H80L74 94H26Z", "M14 18H86M42 9H58", "M41 46V80M59 46V80", 10);
    /// <summary>
    /// The shackle ends at 46, just inside the body's top at 44, so the white joins up with no ink
    /// between.
    /// </summary>
    public static readonly Texture Lock = White(Box(16, 44, 68, 50, 10), "M31 46V29A19 19 0 0 1 69 29V46", "M50 62V76", 11);
    public static readonly Texture Clock = White(Circle(50, 50, 44), details: "M50 24V52L68 62");
    public static readonly Texture Signal = White(Box(6, 62, 20, 30, 4) + Box(40, 38, 20, 54, 4) + Box(74, 10, 20, 82, 4));
    public static readonly Texture Globe = White(Circle(50, 50, 45), details: Oval(50, 50, 20, 45) + "M9 35H91M9 65H91");
    /// <summary>
    /// T mirrors the last control point to make the wave: 38, 2 mirrored about 54, 12 gives 70, 22.
    /// </summary>
    public static readonly Texture Flag = White("M20 10Q38 2 54 12T90 14V56Q70 64 54 54T20 52Z", "M17 10V92", width: 10);
    public static readonly Texture Video = Paint(brush => brush.Shape(Color.White, Box(4, 18, 92, 64, 14))
        .Fill(Theme.Ink, "M39 33L69 50L39 67Z"));

    /// <summary>
    /// Three bars through the centre make six teeth. They run 38 out from the middle and their
    /// round caps add 10, so they pass the disc's 33 by 15.
    /// </summary>
    public static readonly Texture Gear = Paint(brush => brush
        .Shape(Color.White, Circle(50, 50, 33), "M50 12V88M17 31L83 69M17 69L83 31", 20)
        .Fill(Theme.Ink, Circle(50, 50, 14)));

    public static readonly Texture Person = White(Circle(50, 28, 22) + "M12 92Q12 58 50 58T88 92Z");
    /// <summary>
    /// The nearer figure is a second Shape, so its own outline parts it from the one behind. In one
    /// path the two would merge.
    /// </summary>
    public static readonly Texture People = Paint(brush => brush
        .Shape(Color.White, Circle(70, 30, 16) + "M46 80Q46 54 70 54T96 80Z")
        .Shape(Color.White, Circle(35, 33, 19) + "M4 90Q4 60 35 60T66 90Z"));

    public static readonly Texture AddPerson = White(Circle(36, 32, 20) + "M4 90Q4 60 36 60T68 90Z", "M81 24V52M67 38H95", width: 9);
    public static readonly Texture Chat = White(Box(5, 10, 90, 62, 18) + "M24 66H54L24 94Z", details: "M26 32H74M26 50H58");
    public static readonly Texture Send = White("M6 10L96 50L6 90L20 50Z", details: "M20 50H52");
    public static readonly Texture Mail = White(Box(4, 18, 92, 66, 10), details: "M8 24L50 58L92 24");
    public static readonly Texture Crown = White("M6 24L30 46L50 12L70 46L94 24L84 84H16Z");
    public static readonly Texture Trophy = White(
        "M26 8H74V38Q74 62 50 62T26 38Z", "M26 19H9Q9 46 30 48M74 19H91Q91 46 70 48M50 62V86M32 89H68", width: 9);
    /// <summary>
    /// Outer and inner points alternate clockwise from the top, mirrored about x = 50, so move a
    /// point together with its twin, such as 65 and 35.
    /// </summary>
    public const string StarShape = "M50 4L65 34L97 39L74 62L79 94L50 79L21 94L26 62L3 39L35 34Z";
    public static readonly Texture Star = White(StarShape);
    /// <summary>
    /// The control points lie off the grid, but the curve does not reach them: halfway down the
    /// left side, x is (50 - 72 + 60 + 50) / 8 = 11.
    /// </summary>
    public static readonly Texture Heart = White("M50 92C-24 40 20 -12 50 26C80 -12 124 40 50 92Z");
    public static readonly Texture Bolt = White("M62 3L16 58H44L36 97L84 40H55Z");
    public static readonly Texture Hat = Paint(brush => brush
        .Shape(Color.Hex(0xE0A058), "M22 64C16 8 84 8 78 64Z", "M8 68Q50 86 92 68", 13)
        .Fill(Theme.Red, "M22 48Q50 58 78 48V61Q50 73 22 61Z"));
    /// <summary>
    /// The lids peak halfway to their control points, at 21 and 79, which leaves 12 clear above and
    /// below the pupil.
    /// </summary>
    public static readonly Texture Eye = Paint(brush => brush.Shape(Color.White, "M3 50Q50 -8 97 50Q50 108 3 50Z")
        .Fill(Theme.Ink, Circle(50, 50, 17)));
    public static readonly Texture Smile = White(Circle(50, 50, 45), details: "M36 32V44M64 32V44M28 60Q50 86 72 60");

    public static readonly Texture Microphone = White(Box(36, 4, 28, 56, 14), Stand, width: 8);
    /// <summary>
    /// The slash is a separate Shape with no filled part, so its ink, 9 + 12 = 21 wide, cuts the
    /// red off from the white beneath.
    /// </summary>
    public static readonly Texture MicrophoneOff = Paint(brush => brush.Shape(Color.White, Box(36, 4, 28, 56, 14), Stand, 8)
        .Shape(Theme.Red, "", Slash, 9));
    public static readonly Texture Speaker = White(Cone, "M67 37Q74 50 67 63M82 22Q102 50 82 78", width: 7);
    public static readonly Texture SpeakerOff = Paint(brush => brush.Shape(Color.White, Cone)
        .Shape(Theme.Red, "", "M68 37L94 63M94 37L68 63", 9));

    public static readonly Texture Shield = White("M50 5Q68 17 89 17C91 58 78 82 50 96C22 82 9 58 11 17Q32 17 50 5Z", details: "M50 24V76");
    public static readonly Texture Boot = White("M20 6H56V48Q94 52 94 76V90H14Q10 70 20 48Z", details: "M15 76H93M42 24H56M42 38H56");
    public static readonly Texture Jump = White("M50 4L88 44H64V70H36V44H12Z", "M22 90H78", width: 10);
    public static readonly Texture Throw = White("M58 6L97 30L62 60Z", "M10 88Q16 36 64 32");
    public static readonly Texture Run = White(lines: "M14 18L44 50L14 82M56 18L86 50L56 82", width: 16);
    /// <summary>
    /// Fingers start inside the palm and lie as close as they are wide, so their white runs
    /// together. The details ink the gaps back in, about midway between neighbours: 34 and 48 give
    /// 41.
    /// </summary>
    public static readonly Texture Hand = White(
        Box(27, 46, 54, 48, 20), "M34 56V18M48 56V10M61 56V14M74 60V26M34 82L12 56", "M41 22V46M54.5 18V46M68 28V48", 13);

    /// <summary>
    /// Neighbouring fingers overlap by 2 and would merge into one block; the details at 31, 51 and
    /// 71 part them again.
    /// </summary>
    public static readonly Texture Fist = White(
        Box(10, 20, 22, 44, 10) + Box(30, 12, 22, 44, 10) + Box(50, 14, 22, 44, 10) + Box(70, 22, 21, 44, 10)
            + "M10 46H91Q91 74 74 80V94H28V80Q10 74 10 46Z",
        details: "M31 22V46M51 18V46M71 24V48M11 52H46Q58 52 56 62Q54 69 34 69");

    public static readonly Texture Skull = Paint(brush => brush
        .Shape(Color.White, Oval(50, 42, 42, 37) + Box(28, 60, 44, 34, 9))
        .Fill(Theme.Ink, Circle(33, 46, 11) + Circle(67, 46, 11) + "M50 56L57 69H43Z")
        .Line(Theme.Ink, "M43 82V94M57 82V94", 5));

    /// <summary>
    /// The face is smaller and sits 4 higher than the rim, so the darker edge shows 0 at the top
    /// and 8 at the bottom, like thickness.
    /// </summary>
    public static readonly Texture Coin = Paint(brush => brush
        .Shape(Color.Hex(0xE8931C), Circle(50, 50, 45), outline: 10)
        .Fill(Theme.Gold, Circle(50, 46, 41))
        .Line(Color.Hex(0xD9801A), Circle(50, 47, 19) + "M56 56L70 70", 10)
        .Line(Theme.Cream, "M17 38Q22 18 42 13", 5));

    /// <summary>
    /// Painted back to front: the lid covers the foot of the bow and the top of the box, and the
    /// upright ribbon crosses both.
    /// </summary>
    public static readonly Texture Gift = Paint(brush => brush
        .Shape(Theme.Gold, "M50 30C14 30 20 -6 50 26C80 -6 86 30 50 30Z", outline: 8)
        .Shape(Theme.Red.Shade(0.85f), Box(14, 46, 72, 48, 6), outline: 8)
        .Shape(Theme.Red, Box(7, 30, 86, 20, 5), outline: 8)
        .Shape(Theme.Gold, "M43 30H57V94H43Z", outline: 5));
}
