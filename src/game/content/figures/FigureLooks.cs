/*
 * Holds the looks that figures are built from: a face, an outfit, headwear and a physique.
 * FigureLook makes its face textures as it is constructed, and FigureLooks lists the player's
 * look, the cast of the shop and the parts for patrons. The static fields are set from top to
 * bottom, so the colours have to stand above the faces that use them, and Player above Cast, which
 * ends with it. A position in Cast is a character's id, so inserting or reordering entries changes
 * who an id means.
 */
namespace Quarlton.Content;

/// <summary>Everything that tells one clay figure from another.</summary>
public sealed record FigureLook(Face Face, Outfit Outfit, Mesh? Headwear, Physique Physique = Physique.Stout)
{
    /// <summary>
    /// Made once, in the constructor. A copy of a look made with a with expression keeps the
    /// textures of the look it came from, even if it is given another Face, so a changed face needs
    /// a newly constructed look.
    /// </summary>
    public Texture FaceTexture { get; } = Face.Picture();
    /// <summary>
    /// The same face with Droop raised to 1 and all else kept, so the two textures can be swapped
    /// without any other feature changing.
    /// </summary>
    public Texture BlinkTexture { get; } = (Face with { Droop = 1 }).Picture();
}

/// <summary>The faces of the crowd, and the characters that a player can own.</summary>
public static class FigureLooks
{
    /// <summary>
    /// These five are the first argument of every face below, and the five after them the second.
    /// ClayFigure also colours the skin material from the face's Skin, so nose, ears and hands
    /// match the painted face.
    /// </summary>
    internal static readonly Color Fair = Color.Hex(0xffd2ae), Rosy = Color.Hex(0xf7b896), Tan = Color.Hex(0xe0a070);
    internal static readonly Color Bronze = Color.Hex(0xbf7c4e), Deep = Color.Hex(0x92593a);
    internal static readonly Color Black = Color.Hex(0x241a1a), Brown = Color.Hex(0x4e2c18), Ginger = Color.Hex(0xc0501c),
        Grey = Color.Hex(0xd8d4cc), Blond = Color.Hex(0xe8b440);

    /// <summary>How every player looks to the others, but for the clothes.</summary>
    public static readonly FigureLook Player =
        new(new Face(Rosy, Brown, 7, Mouth.Grin) { Hairline = Hairline.Cropped, Droop = 0.2f }, BodySkins.All[0], Headwear.Quiff);

    /// <summary>The characters of the shop, by id. The last is owned from the start.</summary>
    public static readonly (string Name, FigureLook Look)[] Cast =
    [
        ("Skipper", new(new Face(Rosy, Grey, 6, Mouth.Grin, Whiskers.Beard), BodySkins.All[1], Headwear.SailorCap(), Physique.Portly)),
        ("Timber", new(new Face(Fair, Ginger, 12, Mouth.Snarl, Whiskers.Beard), BodySkins.All[2], Headwear.Beanie(0x2c7a48),
            Physique.Burly)),
        ("Sunny", new(new Face(Deep, Black, -6, Mouth.Grin), BodySkins.All[3], Headwear.Curls)),
        ("Tex", new(new Face(Tan, Brown, 10, Mouth.Frown, Whiskers.Moustache) { Droop = 0.35f }, BodySkins.All[4],
            Headwear.Stetson(0xc08a48))),
        ("Granny", new(new Face(Fair, Grey, 16, Mouth.Smile, Mark: FaceMark.Glasses), PatronOutfits.All[10], Headwear.Bun)),
        ("Spike", new(new Face(Fair, Black, 20, Mouth.Snarl, Mark: FaceMark.Lashes) { Hairline = Hairline.Bald }, BodySkins.All[7],
            Headwear.Mohawk(0xff3c9a), Physique.Wiry)),
        ("Chef", new(new Face(Rosy, Black, -8, Mouth.Gape, Whiskers.Handlebar), PatronOutfits.All[4], Headwear.ChefsHat(),
            Physique.Rotund)),
        ("Olaf", new(new Face(Tan, Ginger, 18, Mouth.Grin, Whiskers.Beard, FaceMark.EyePatch), BodySkins.All[6], Headwear.HornedHelmet(),
            Physique.Burly)),
        ("Duke", new(new Face(Bronze, Black, 4, Mouth.Smile, Whiskers.Handlebar) { Droop = 0.4f }, BodySkins.All[8],
            Headwear.TopHat(0x2c2a38), Physique.Wiry)),
        ("Champ", new(new Face(Deep, Black, 14, Mouth.Grin, Whiskers.Stubble, FaceMark.Scar), BodySkins.All[9], Headwear.Crown(),
            Physique.Burly)),
        ("Quarlton", Player),
    ];

    /// <summary>
    /// Faces only: unlike the cast, these come without an outfit, headwear or physique. There are
    /// 16 of them against 15 pieces of headwear, so an index that is valid here may be out of range
    /// there.
    /// </summary>
    internal static readonly Face[] PatronFaces =
    [
        new(Rosy, Brown, 20, Mouth.Snarl) { Hairline = Hairline.Cropped },
        new(Fair, Black, -10, Mouth.Gape, Whiskers.Moustache) { Hairline = Hairline.Parted },
        new(Tan, Black, 17, Mouth.Frown, Whiskers.Stubble) { Hairline = Hairline.Peaked },
        new(Bronze, Black, 21, Mouth.Snarl, Whiskers.Handlebar) { Hairline = Hairline.Bald },
        new(Fair, Ginger, 14, Mouth.Grin, Mark: FaceMark.Freckles) { Hairline = Hairline.Parted },
        new(Deep, Black, 18, Mouth.Gape) { Hairline = Hairline.Cropped },
        new(Rosy, Ginger, 16, Mouth.Snarl, Whiskers.Beard),
        new(Tan, Brown, 19, Mouth.Grin, Whiskers.Stubble, FaceMark.EyePatch) { Hairline = Hairline.Bald },
        new(Fair, Grey, 15, Mouth.Frown, Whiskers.Moustache, FaceMark.Glasses),
        new(Bronze, Brown, -7, Mouth.Gape, Whiskers.Stubble) { Droop = 0.42f },
        new(Deep, Grey, 13, Mouth.Snarl, Whiskers.Beard) { Hairline = Hairline.Cropped },
        new(Rosy, Black, 22, Mouth.Snarl, Whiskers.Stubble, FaceMark.Scar) { Hairline = Hairline.Peaked },
        new(Tan, Blond, 18, Mouth.Snarl, Mark: FaceMark.Lashes) { Hairline = Hairline.Parted },
        new(Rosy, Blond, 12, Mouth.Frown, Whiskers.Handlebar) { Hairline = Hairline.Cropped, Droop = 0.3f },
        new(Deep, Black, 16, Mouth.Grin, Mark: FaceMark.Lashes) { Hairline = Hairline.Peaked },
        new(Fair, Brown, -12, Mouth.Snarl, Whiskers.Beard, FaceMark.Glasses) { Hairline = Hairline.Parted },
    ];

    /// <summary>
    /// Every mesh here fits every physique, because all skulls share the same top. No entry is
    /// null, so a bare head can't come from this list, although FigureLook allows one.
    /// </summary>
    internal static readonly Mesh[] PatronHeadwear =
    [
        Headwear.Bowler(0x3c3444), Headwear.Bowler(0x7a4426), Headwear.FlatCap(0x4a7098), Headwear.FlatCap(0xc8a850),
        Headwear.Beanie(0xd8482c), Headwear.Stetson(0xb87c40), Headwear.SailorCap(), Headwear.Quiff,
        Headwear.Bandana(0x9a3cc0), Headwear.Mohawk(0x40c860), Headwear.Curls, Headwear.Tufts,
        Headwear.BaseballCap(0x20a890), Headwear.TopHat(0x5a2438), Headwear.Bun,
    ];
}
