/*
 * Builds the meshes of underground decorations as props, and offers the skeleton, skull and chain
 * as helpers that draw into any mesh. The fixed props are made once and shared, while Banner makes
 * a new one for each cloth and device. AddSkull serves the lone skull and, inside a tilted scope,
 * the skeleton's head. Placement goes through mesh.At scopes, which must be disposed before
 * anything is drawn in the outer space again. Paint sets the colour for the shapes that follow it,
 * so the order of the calls matters.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>What gathers in any place that has been underground for long enough.</summary>
internal static class Relics
{
    public static readonly Color Bone = Color.Hex(0xf4e8c8), Clay = Color.Hex(0xd87848);

    /// <summary>
    /// The jaw reaches about 1.03 radii below the centre, which is 0.154 at a radius of 0.15, so a
    /// centre at 0.16 leaves the skull just above the floor.
    /// </summary>
    public static Prop Skull { get; } = new("Skull", mesh => AddSkull(mesh, new(0, 0.16f, 0), 0.15f))
    {
        Solids = Prop.Block(0.25f, 0.28f, 0.25f),
    };

    /// <summary>Slumped against a wall.</summary>
    public static Prop Skeleton { get; } = new("Skeleton", AddSkeleton);

    public static Prop Bones { get; } = new("Bones", mesh =>
    {
        // Three bones lie 0.16 apart along Z, turned by 0, 55 and 110 so that they cross. Scatter
        // shifts each by up to 0.25 either way along X, the same on every build.
        for (int i = 0; i < 3; i++)
        {
            using (mesh.At(new(Scatter(i, 1) * 0.5f - 0.25f, 0.035f, i * 0.16f - 0.16f), new(0, i * 55, 0)))
            {
                // Only half a bone is described, a shaft from the middle and a knob at its end;
                // BothSides adds the mirrored half.
                mesh.Paint(Bone).BothSides(side => side.Cylinder(default, new(0.2f, 0, 0), 0.025f)
                    .Ellipsoid(new(0.21f, 0, 0), new(0.04f, 0.035f, 0.065f)));
            }
        }
    });

    public static Prop Urn { get; } = new("Urn", mesh =>
    {
        // Each pair is a radius and a height. The profile starts and ends at radius 0, which
        // closes the urn, and its last point at 0.45 lies below the lip at 0.48, which leaves a
        // shallow hollow in the top.
        mesh.Paint(Clay, gloss: 0.4f)
            .Lathe(default, (0, 0), (0.11f, 0), (0.2f, 0.2f), (0.18f, 0.32f), (0.09f, 0.41f), (0.13f, 0.48f), (0, 0.45f));
        // The glazed band follows the belly a few millimetres outside the clay. With the same
        // radii the two surfaces would coincide and flicker.
        mesh.Paint(Color.Hex(0x28b0a8), gloss: 0.6f).Lathe(default, (0.203f, 0.19f), (0.195f, 0.27f));
    })
    {
        Solids = Prop.Drum(0.18f, 0.48f),
    };

    /// <summary>Spun across a corner: it reaches along +X and down from its origin.</summary>
    public static Prop Cobweb { get; } = new("Cobweb", mesh =>
    {
        const int Spokes = 5;
        mesh.Paint(Color.Hex(0xd8d8f0), glow: 0.5f);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // Spokes reach 1.15, past the outermost ring at 0.96. The rings are straight pieces
            // from the spoke before to this one, at 0.32, 0.64 and 0.96, so spoke 0 has none to
            // draw.
            mesh.Cylinder(default, Knot(spoke, 1.15f), 0.007f);
            for (int turn = 1; turn <= 3 && spoke > 0; turn++)
                mesh.Cylinder(Knot(spoke - 1, turn * 0.32f), Knot(spoke, turn * 0.32f), 0.006f);
        }

        // Each spoke turns an eighth of a half circle, 22.5 degrees, from +X towards -Y. Spoke 2
        // at reach 1.15 ends near (0.81, -0.81), and spoke 4 points straight down. The divisor
        // must stay twice the number of gaps between spokes, or the web no longer fills the
        // corner.
        static Vector3 Knot(int spoke, float reach) => reach * new Vector3(float.CosPi(spoke / 8f), -float.SinPi(spoke / 8f), 0);
    });

    public static Prop Puddle { get; } = new("Puddle", mesh =>
    {
        mesh.Paint(Color.Hex(0x4890c8), gloss: 1, glow: 0.3f);
        // Three overlapping discs make the uneven outline. They lie 0.008 above the origin to keep
        // clear of the floor, and the ripples lie higher still, at 0.012, to keep clear of the
        // water.
        foreach ((float x, float z, float radius) in
            (ReadOnlySpan<(float, float, float)>)[(0, 0, 0.55f), (0.45f, 0.25f, 0.36f), (-0.4f, -0.3f, 0.3f)])
            mesh.Lathe(new(x, 0.008f, z), (radius, 0), (0, 0));
        mesh.Paint(Color.Hex(0xa8dcf8), glow: 0.6f);
        // Each ripple is a flat ring 0.02 wide, its profile running inwards like those of the
        // discs.
        foreach (float radius in (ReadOnlySpan<float>)[0.14f, 0.32f])
            mesh.Lathe(new(0, 0.012f, 0), (radius, 0), (radius - 0.02f, 0));
    });

    /// <summary>A swallow-tailed hanging with a device on it; its origin is the middle of its pole.</summary>
    public static Prop Banner(Color cloth, Action<Brush> device) => new("Banner", mesh =>
    {
        mesh.Paint(Brass, gloss: 0.6f).Capsule(new(-0.62f, 0, 0.08f), new(0.62f, 0, 0.08f), 0.04f);
        // The sheet is 2 high and placed by its middle, so lowering it by 1 puts its top edge at
        // the pole.
        using (mesh.At(new(0, -1, 0)))
            Pictures.Sheet(mesh.Paint(Color.White, glow: 0.3f), 1, 2, 0.09f);
    })
    {
        Picture = Pictures.Painted(1, 2, brush =>
        {
            // A sheet of 1 by 2 metres gives a canvas of 100 by 200. The notch rises to 168 at the
            // middle, and what lies below it stays unpainted, which the alpha blending of the
            // prop's picture shows as clear.
            brush.Shape(cloth, "M0 0H100V200L50 168L0 200Z");
            brush.Shape(Soot.WithAlpha(0.14f), "M20 0h12l-6 183-8 5zM66 0h10l6 188-12-7z");
            brush.Line(Brass, 4, "M9 0V183L50 157L91 183V0");
            brush.At(50, 78, device);
        }),
    };

    public static void AddSkeleton(MeshBuilder mesh)
    {
        // The spine goes from the pelvis at Z 0.25 back to 0.14 at the neck, so the figure leans
        // towards a wall behind it.
        mesh.Paint(Bone).Cylinder(new(0, 0.1f, 0.25f), new(0, 0.85f, 0.14f), 0.035f)
            .Ellipsoid(new(0, 0.1f, 0.25f), new(0.2f, 0.09f, 0.12f));
        // The rings widen upwards, with radii of 0.14, 0.165 and 0.19 at heights of 0.42, 0.54 and
        // 0.66.
        for (int rib = 0; rib < 3; rib++)
            mesh.Torus(new(0, 0.42f + rib * 0.12f, 0.22f), 0.14f + rib * 0.025f, 0.028f);
        mesh.BothSides(side => side
            .Tube(0.032f, new(0, 0.76f, 0.16f), new(0.27f, 0.74f, 0.15f), new(0.38f, 0.38f, 0.2f), new(0.44f, 0.05f, 0.42f))
            .Tube(0.038f, new(0.12f, 0.08f, 0.28f), new(0.25f, 0.26f, 0.6f), new(0.28f, 0.05f, 0.92f), new(0.36f, 0.2f, 1)));
        // AddSkull opens its own scope within this one, so the head's nod and tilt apply to all of
        // its parts.
        using (mesh.At(new(0.04f, 0.99f, 0.21f), new(12, 0, -16)))
            AddSkull(mesh, default, 0.19f);
    }

    /// <summary>A chain of the given length, hanging from a point.</summary>
    public static void AddChain(MeshBuilder mesh, Vector3 top, float length)
    {
        const float Link = 0.15f;
        mesh.Paint(Iron.Shade(1.3f), gloss: 0.5f, glow: 0.1f);
        // Links are whole, so the chain can overrun its length: 0.5 gives four links, which end at
        // about 0.6. A length of zero or less gives none. Each box is 0.03 longer than the
        // spacing, so neighbours overlap, and every second one is turned a quarter to look
        // interlocked.
        for (int i = 0; i * Link < length; i++)
            mesh.Box(top - Vector3.UnitY * (i + 0.5f) * Link,
                i % 2 == 0 ? new(0.08f, Link + 0.03f, 0.025f) : new(0.025f, Link + 0.03f, 0.08f));
    }

    /// <summary>A skull that looks along +Z.</summary>
    public static void AddSkull(MeshBuilder mesh, Vector3 centre, float radius, Color? eyes = null)
    {
        using MeshBuilder.Scope scaled = mesh.At(centre, scale: new Vector3(radius));
        // The scope scales by the radius, so the measures from here on are in radii, and it lasts
        // until the method returns.
        mesh.Paint(Bone).Ellipsoid(default, new(1, 0.9f, 0.95f)).Box(new(0, -0.75f, 0.36f), new(1.05f, 0.55f, 0.95f));
        mesh.Paint(Soot).Triangle(new(0, -0.28f, 0.94f), new(-0.14f, -0.52f, 0.86f), new(0.14f, -0.52f, 0.86f));
        // Dark strips at -0.26, 0 and 0.26 divide the teeth. They stand at 0.85, just in front of
        // the jaw, whose face is at 0.835.
        for (int gap = -1; gap <= 1; gap++)
            mesh.Quad(new(gap * 0.26f, -0.85f, 0.85f), -Vector3.UnitX * 0.06f, Vector3.UnitY * 0.34f);
        // Without a colour the sockets are plain soot; a given colour also makes them glow.
        mesh.Paint(eyes ?? Soot, glow: eyes is null ? 0 : 1)
            .BothSides(side => side.Cylinder(new(0.3f, -0.06f, 0.6f), new(0.41f, -0.08f, 0.9f), 0.27f));
    }
}
