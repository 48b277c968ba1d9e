/*
 * Paints the mouth, which depends on wincing first, then on bruising and only then on the face's
 * own expression, together with the beard and moustache. Open mouths share PaintOpenMouth, which
 * also knocks out teeth as the bruising grows. Paint calls PaintBeard before the mouth and
 * PaintMoustache after it, so that the lips lie over the one and under the other.
 */
namespace Quarlton.Content;

// The mouth, and the hair around it.
internal sealed partial class FacePainter
{
    /// <summary>
    /// Runs from edge to edge of the picture, from -128 to 128, so that the beard meets the sides
    /// of the head. Stubble is the same shape at 0.24 opacity.
    /// </summary>
    private const string Jaw =
        "M-128 -6 Q-104 6 -92 44 Q-66 62 -44 38 Q0 20 44 38 Q66 62 92 44 Q104 6 128 -6 Q122 126 0 126 Q-122 126 -128 -6Z";
    private const string Howl = "M-40 80 Q-44 44 0 44 Q44 44 40 80 Q38 94 22 90 Q0 84 -22 90 Q-38 94 -40 80Z";

    private static readonly Color Throat = Color.Hex(0x5c1018), Tongue = Color.Hex(0xf06a78);

    private void PaintMouth(Brush brush)
    {
        if (wincing)
        {
            PaintOpenMouth(brush, Howl, teethEnd: 57, tongue: true);
            if (bruising == Face.WorstBruising)
                brush.Shape(Tongue, "M-26 76 Q-12 70 0 78 Q2 106 -14 106 Q-30 104 -26 76Z");
            return;
        }

        // From the third stage of bruising every face snarls, whatever its usual expression. The
        // snarl shows teeth, so the gap that appears at that stage can be seen.
        switch (bruising >= 3 ? Mouth.Snarl : face.Mouth)
        {
            case Mouth.Snarl:
                PaintOpenMouth(brush, "M-38 72 Q-38 52 -6 52 Q40 46 41 68 Q42 84 24 80 Q0 76 -24 82 Q-38 84 -38 72Z", 68, tongue: false);
                break;
            case Mouth.Gape:
                PaintOpenMouth(brush, "M-26 72 Q-26 50 0 50 Q26 50 26 72 Q26 86 0 85 Q-26 86 -26 72Z", 62, tongue: true);
                break;
            case Mouth.Grin:
                PaintOpenMouth(brush, "M-44 48 Q0 58 44 48 Q40 90 0 90 Q-40 90 -44 48Z", 66, tongue: true);
                break;
            case Mouth.Frown:
                brush.Line(Throat, 8, "M-30 74 Q0 54 30 74");
                brush.Shape(EyeWhite, "M9 63 L14 49 L21 66Z");
                break;
            case Mouth.Smile:
                brush.Line(Throat, 8, "M-36 54 Q0 86 36 54");
                break;
        }
    }

    /// <summary>
    /// Lips is a closed path that serves twice: first as the clip for throat, tongue and teeth,
    /// then as the outline. The outline is drawn outside the clip, or its outer half would be cut
    /// off.
    /// </summary>
    private void PaintOpenMouth(Brush brush, string lips, float teethEnd, bool tongue)
    {
        brush.Within(lips, inside =>
        {
            inside.Canvas.DrawColor(Throat);
            if (tongue)
                inside.Oval(Tongue, 0, 90, 22, 14);
            // Four teeth, 13 wide and 15 apart, start at x = -29, -14, 1 and 16. They hang from y
            // = 36, above the lips, and the clip trims their tops to the mouth's shape.
            for (int tooth = -2; tooth < 2; tooth++)
            {
                // Stage 3 takes the tooth from 1 to 14, and stage 4 also the one from -29 to -16.
                bool knockedOut = (tooth == 0 && bruising >= 3) || (tooth == -2 && bruising >= 4);
                if (!knockedOut)
                    inside.Box(EyeWhite, tooth * 15 + 1, 36, 13, teethEnd - 36, round: 3);
            }
        });
        brush.Line(Color.Blend(Throat, face.Skin, 0.25f), 4, lips);
    }

    private void PaintBeard(Brush brush)
    {
        if (face.Whiskers is Whiskers.Stubble or Whiskers.Beard)
            brush.Shape(face.Hair.WithAlpha(face.Whiskers == Whiskers.Beard ? 1 : 0.24f), Jaw);
    }

    private void PaintMoustache(Brush brush)
    {
        if (face.Whiskers == Whiskers.Moustache)
            brush.BothSides(side => side.Shape(face.Hair, "M-1 28 Q40 24 56 62 Q26 62 -1 48Z"));
        else if (face.Whiskers == Whiskers.Handlebar)
            brush.BothSides(side => side.Shape(face.Hair, "M-1 30 Q22 24 40 38 Q60 48 68 24 Q78 58 44 60 Q16 60 -1 46Z"));
    }
}
