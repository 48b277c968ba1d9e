/*
 * Paints the front of a head in layers, from bare skin up to fresh cuts, with the origin in the
 * middle of the picture and y growing downwards. Face.Picture makes a painter for one face, stage
 * of bruising and wince, and hands its Paint to a centred brush. Bruising runs from 0 to 4 and its
 * marks add up: each stage keeps those of the stages before it.
 */
namespace Quarlton.Content;

/// <summary>Paints a face about the middle of a 256-pixel square. The nose is modelled, not painted.</summary>
internal sealed partial class FacePainter(Face face, int bruising, bool wincing)
{
    private const float EyeX = 43, EyeY = -12, BrowY = -50;
    private const string EyeOutline = "M-27 0 A27 30 0 1 1 27 0 A27 30 0 1 1 -27 0Z";

    private static readonly Color Ink = Color.Hex(0x2a1712), EyeWhite = Color.Hex(0xfffaf0), Blush = Color.Hex(0xf0503c);
    private static readonly Color Bruise = Color.Hex(0x5a2a80), Blood = Color.Hex(0xd0141e), Plaster = Color.Hex(0xfbe9c8);

    /// <summary>
    /// The order is the layering. Bruises go under the eyes so that they show as rings round them,
    /// and cuts go last so that they lie over moustache, scars and glasses.
    /// </summary>
    public void Paint(Brush brush)
    {
        brush.Canvas.Clear(face.Skin);
        brush.BothSides(side => side.Oval(Blush.WithAlpha(wincing ? 0.55f : 0.36f), 72, 32, 23, 17, blur: 5));
        PaintBeard(brush);
        PaintHair(brush);
        PaintBruises(brush);
        brush.At(EyeX, EyeY, eye => PaintEye(eye, swollen: bruising >= 2, patched: false));
        // Flipped by scaleX, so that PaintEye can keep the nose towards -x for both eyes. The
        // stages at which the eyes swell, 2 and 4, match their rings in PaintBruises.
        brush.At(-EyeX, EyeY, eye => PaintEye(eye, swollen: bruising >= 4, patched: face.Mark == FaceMark.EyePatch), scaleX: -1);
        brush.BothSides(side => side.At(EyeX, BrowY, PaintBrow, degrees: wincing ? 20 : -face.Scowl));
        PaintMouth(brush);
        PaintMoustache(brush);
        PaintMark(brush);
        PaintCuts(brush);
    }

    // About the eye's own middle, with the nose towards -x.
    private void PaintEye(Brush brush, bool swollen, bool patched)
    {
        // A patch hides the eye altogether, so it is tested before the wince and ignores swelling.
        if (patched)
        {
            brush.Line(Ink, 7, "M86 22 L0 -10 L-96 -84");
            brush.Shape(Ink, "M-28 -22 Q0 -34 29 -16 Q34 30 0 30 Q-32 28 -28 -22Z");
        }
        else if (wincing)
        {
            brush.Line(Ink, 9, bruising == Face.WorstBruising ? "M-17 -17 L17 17 M17 -17 L-17 17" : "M21 -16 L-17 2 L22 15");
        }
        else
        {
            brush.Within(EyeOutline, inside => PaintOpenEye(inside, swollen));
            brush.Line(Ink.WithAlpha(0.8f), 3, EyeOutline);
            if (face.Mark == FaceMark.Lashes)
                brush.Line(Ink, 5, "M24 -14 L37 -20 M18 -23 L28 -33 M26 -4 L39 -6");
        }
    }

    private void PaintOpenEye(Brush brush, bool swollen)
    {
        brush.Canvas.DrawColor(EyeWhite);
        brush.Dot(Ink, -5, 4, 12);
        brush.Dot(Color.White, -1, -1, 4);

        // The lid's edge runs from -31, just above the eye's top at -30, to 25 at full droop: a
        // droop of 0.5 gives -3, and swelling fixes it at about 1.5. A scowl lowers only the end
        // by the nose, so 20 degrees adds 16 there; a worried, negative scowl adds nothing.
        float lid = -31 + 56 * (swollen ? 0.58f : face.Droop), slant = swollen ? 0 : MathF.Max(0, face.Scowl) * 0.8f;
        string edge = $"M-30 {lid + slant} L30 {lid}";
        brush.Shape(swollen ? Color.Blend(face.Skin, Bruise, 0.75f) : face.Skin.Shade(0.86f), $"{edge} V-40 H-30Z");
        brush.Line(Ink, 4, edge);
    }

    private void PaintBrow(Brush brush) => brush.Line(face.Hair, face.Mark == FaceMark.Lashes ? 7 : 14, "M-24 3 Q0 -5 26 2");

    /// <summary>
    /// Eye patches and lashes are missing here because PaintEye and PaintBrow deal with them.
    /// </summary>
    private void PaintMark(Brush brush)
    {
        switch (face.Mark)
        {
            case FaceMark.Freckles:
                brush.BothSides(side => side.Line(face.Skin.Shade(0.62f), 5, "M58 28h.1 M72 24h.1 M68 38h.1 M83 33h.1 M53 39h.1"));
                break;
            case FaceMark.Glasses:
                // One half, mirrored by BothSides. The arc's centre falls at about x = 43, which
                // is EyeX, so the lenses have to move with the eyes.
                brush.BothSides(side => side.Line(Ink, 6, "M0 -16 H8 A35 35 0 1 1 8 -11 M78 -16 L126 -22"));
                break;
            case FaceMark.Scar:
                brush.Line(face.Skin.Shade(0.6f), 4, "M-84 4 L-62 52 M-88 20 L-72 12 M-82 33 L-66 25 M-76 46 L-60 38");
                break;
        }
    }

    private void PaintBruises(Brush brush)
    {
        // Separate tests and no else, so that stage 4 paints all three bruises.
        if (bruising >= 1)
            brush.Oval(Color.Blend(Blush, Bruise, 0.45f).WithAlpha(0.7f), -70, 30, 24, 19, blur: 5);
        if (bruising >= 2)
            brush.Oval(Bruise.WithAlpha(0.85f), EyeX + 2, EyeY + 4, 39, 41, blur: 4);
        if (bruising >= 4)
            brush.Oval(Bruise.WithAlpha(0.75f), -EyeX - 2, EyeY + 4, 37, 39, blur: 4);
    }

    private void PaintCuts(Brush brush)
    {
        if (bruising >= 2)
            brush.Line(Blood, 8, "M-9 26 Q-12 38 -10 48");
        if (bruising >= 3)
        {
            brush.Line(Blood, 7, "M34 72 Q38 84 35 96");
            // The plaster sits over the cheek bruise that stage 1 painted at (-70, 30).
            brush.At(-74, 30, plaster => plaster.Line(Plaster, 13, "M-16 -13 L16 13 M16 -13 L-16 13"));
            brush.Dot(Plaster.Shade(0.82f), -74, 30, 5);
        }

        if (bruising >= 4)
            brush.Line(Blood, 7, "M78 -66 Q90 -44 88 -18 M10 26 V42");
    }
}
