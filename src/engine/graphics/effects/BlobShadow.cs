/*
 * Lays a disc just above the floor height set by hand, straight below the object, and skips it
 * when it would be faded out or unseen.
 */
namespace Quarlton.Engine.Graphics;

/// <summary>A soft dark disc on the floor under its object, which fades as the object rises.</summary>
public sealed class BlobShadow : Visual
{
    private const float Lift = 0.02f, FadeHeight = 3.5f;

    public float Radius { get; set; } = 0.6f;
    public float Darkness { get; set; } = 0.65f;
    public float FloorHeight { get; set; }

    internal override void AddTo(View view)
    {
        float height = Transform.Position.Y - FloorHeight;
        Vector3 centre = Transform.Position with { Y = FloorHeight + Lift };
        if (height is > -0.2f and < FadeHeight && view.Sees(centre, Radius))
        {
            // At height 1.75 the default darkness halves to 0.325; the clamp keeps it at full for
            // an object slightly below the floor.
            Color shade = Color.Black.WithAlpha(Darkness * Maths.Clamp01(1 - height / FadeHeight));
            View.AddDisc(view.Shadows, centre, Vector3.UnitX * Radius, Vector3.UnitZ * Radius, shade, additive: false, hardness: 1.1f);
        }
    }
}
