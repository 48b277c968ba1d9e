/*
 * Models the boxing ring and the heavy bag as Props, each with simple solids that stand in for its
 * detailed mesh. Both derive their shapes from the constants at the top, so mesh and solids mostly
 * follow a change of size together. The ring's front is towards positive z, and only that side is
 * open.
 */
using static Quarlton.Content.GymPaints;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>The ring and the bags beside it.</summary>
internal static class BoxingProps
{
    public const float RingSize = 5.2f, RingHeight = 0.24f;

    /// <summary>
    /// Post is the distance of a corner post from the centre, 2.4, and BagDrop that from the hook
    /// to the middle of the bag.
    /// </summary>
    private const float Half = RingSize / 2, Post = Half - 0.2f, PostHeight = 1.7f, Apron = 0.45f, BagDrop = 3.1f;

    /// <summary>The ropes at its front are down, and its apron slopes, so that anyone can walk in.</summary>
    public static Prop Ring { get; } = new("Ring", mesh =>
    {
        mesh.Paint(Color.Hex(0x3c78e0)).Box(new(0, RingHeight / 2, 0), new(RingSize, RingHeight, RingSize), 0.04f);
        // The 28 degrees match a rise of RingHeight, 0.24, over Apron, 0.45. Nothing computes the
        // angle, so changing either constant means working it out again.
        using (mesh.At(new(0, RingHeight / 2 - 0.04f, Half + Apron / 2 - 0.04f), new(28, 0, 0)))
            mesh.Paint(Red).Box(default, new(RingSize, 0.08f, Apron + 0.08f));
        using (mesh.At(new(0, RingHeight, 0), new(90, 0, 0)))
            Finishes.Ring(mesh.Paint(White), default, 1.3f, 0.2f);
        foreach ((int x, int z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            mesh.Paint(Steel, gloss: 0.7f).Cylinder(new(x * Post, 0, z * Post), new(x * Post, PostHeight, z * Post), 0.06f);
            mesh.Paint(x > 0 ? Red : Navy, gloss: 0.4f).Capsule(new(x * Post, 0.62f, z * Post), new(x * Post, 1.5f, z * Post), 0.16f);
        }

        // The index sets the height, giving 0.7, 1.08 and 1.46, and also spreads the fallen front
        // ropes so that they don't lie on each other.
        foreach ((int index, Color rope) in ((Color[])[Navy, White, Red]).Index())
        {
            float y = 0.7f + index * 0.38f;
            mesh.Paint(rope, glow: 0.1f).BothSides(side => side
                .Cylinder(new(Post, y, Post), new(Post, y, -Post), 0.035f)
                .Cylinder(new(Post, y, -Post), new(0, y, -Post), 0.035f)
                .Tube(0.035f, new(Post, y, Post), new(Post - 0.3f, y - 0.14f, Post),
                    new(Post - 0.4f - index * 0.1f, 0.36f, Post - index * 0.1f),
                    new(Post - 0.75f - index * 0.25f, RingHeight + 0.03f, Post - index * 0.15f)));
        }
    })
    {
        Solids = () =>
        [
            Collider.Hull([.. Edge(0, -Half), .. Edge(RingHeight, -Half), .. Edge(RingHeight, Half), .. Edge(0, Half + Apron)]),
            Collider.Box(new(0.4f, PostHeight, RingSize), new(Post, PostHeight / 2, 0)),
            Collider.Box(new(0.4f, PostHeight, RingSize), new(-Post, PostHeight / 2, 0)),
            Collider.Box(new(RingSize, PostHeight, 0.6f), new(0, PostHeight / 2, -Half + 0.1f)),
        ],
    };

    /// <summary>Its origin is its hook.</summary>
    public static Prop HeavyBag { get; } = new("Heavy bag", mesh =>
    {
        mesh.Paint(Steel, gloss: 0.7f).Cylinder(default, new(0, 1 - BagDrop, 0), 0.018f)
            .BothSides(side => side.Cylinder(new(0, 1 - BagDrop, 0), new(0.22f, 0.62f - BagDrop, 0), 0.014f));
        using MeshBuilder.Scope middle = mesh.At(-Vector3.UnitY * BagDrop);
        mesh.Paint(Red, gloss: 0.5f).Cylinder(new(0, -0.65f, 0), new(0, 0.65f, 0), 0.3f, round: 0.11f);
        // At radius 0.305 the bands stand 0.005 outside the bag, which keeps them visible.
        mesh.Paint(White).Lathe(default, (0.305f, 0.02f), (0.305f, 0.22f));
        mesh.Paint(Rubber).Lathe(default, (0.305f, -0.48f), (0.305f, -0.38f)).Lathe(default, (0.305f, 0.42f), (0.305f, 0.5f));
    })
    {
        // Covers the bag alone; the chain and straps have no solid.
        Solids = () => [Collider.Capsule(0.3f, 1.3f, -Vector3.UnitY * BagDrop)],
    };

    /// <summary>
    /// Gives the left and right ends of a line across the ring, which Ring joins into its hull.
    /// </summary>
    private static Vector3[] Edge(float y, float z) => [new(-Half, y, z), new(Half, y, z)];
}
