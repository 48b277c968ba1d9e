namespace Quarlton.Content;

public enum Mouth { Snarl, Gape, Frown, Grin, Smile }

public enum Whiskers { None, Stubble, Moustache, Handlebar, Beard }

public enum Hairline { Receding, Bald, Cropped, Peaked, Parted }

public enum FaceMark { None, Freckles, EyePatch, Glasses, Scar, Lashes }

/// <summary>One character's features. <paramref name="Scowl"/> tilts the brows, in degrees: below zero they look worried.</summary>
public sealed record Face(Color Skin, Color Hair, float Scowl, Mouth Mouth, Whiskers Whiskers = Whiskers.None,
    FaceMark Mark = FaceMark.None)
{
    /// <summary>The last stage of <see cref="Picture"/>'s bruising.</summary>
    public const int WorstBruising = 4;

    private const int Size = 256;

    /// <summary>A corner of the picture that no head shows. It has the colour of the hair, for modelled hair to take.</summary>
    public static readonly Vector2 HairSwatch = new(0.975f);

    /// <summary>The hair that is painted on, under whatever is worn.</summary>
    public Hairline Hairline { get; init; }

    /// <summary>How far the lids hang over the eyes, from 0 to 1.</summary>
    public float Droop { get; init; }

    /// <summary>The front of the head, from unhurt (0) to <see cref="WorstBruising"/>.</summary>
    public Texture Picture(int bruising = 0, bool wincing = false) =>
        new(Size, Size, canvas => new Brush(canvas).At(Size / 2f, Size / 2f, new FacePainter(this, bruising, wincing).Paint));
}
