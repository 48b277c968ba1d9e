/*
 * Paints the scalp hair as a swatch, temples, a strip at the left edge and a fringe chosen by
 * hairline. Baldness stops after the swatch and clears that edge.
 */
namespace Quarlton.Content;

// The hair on the scalp. Whatever touches the picture's left edge goes on round the back of the head.
internal sealed partial class FacePainter
{
    private const string Temple = "M130 -76 Q100 -70 104 -48 Q114 -24 112 8 Q116 22 124 20 L130 56Z";

    private void PaintHair(Brush brush)
    {
        // Covers Face.HairSwatch: 0.975 of 256 is 249.6, or 121.6 from the middle. It comes before
        // the bald case, so that modelled hair finds its colour there too.
        brush.Box(face.Hair, 114, 114, 14, 14);
        if (face.Hairline == Hairline.Bald)
        {
            // The beard is already painted and touches this edge, so skin is laid over it to keep
            // the back of the head bare.
            brush.Box(face.Skin, -128, -128, 4, 256);
            return;
        }

        brush.BothSides(side => side.Shape(face.Hair, Temple));
        brush.Box(face.Hair, -128, 0, 5, 58);
        // Each fringe runs from (104, -48), where the outline below leaves off, to (-104, -48).
        // Receding has none.
        string? fringe = face.Hairline switch
        {
            Hairline.Cropped => "Q88 -58 82 -80 Q0 -96 -82 -80 Q-88 -58 -104 -48",
            Hairline.Peaked => "Q92 -84 62 -96 Q24 -98 0 -74 Q-24 -98 -62 -96 Q-92 -84 -104 -48",
            Hairline.Parted => "Q70 -66 52 -98 Q10 -62 -60 -72 Q-90 -66 -104 -48",
            _ => null,
        };
        if (fringe is not null)
            brush.Shape(face.Hair, $"M-130 -130 H130 V-48 H104 {fringe} H-130Z");
    }
}
