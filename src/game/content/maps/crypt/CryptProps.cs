/*
 * Builds the crypt's furniture as Props, each with a mesh callback and Solids for collision. The
 * altar, coffin, shelves and organ pipes have their back at Z = 0 and use ahead to move the solid
 * out with them; the sarcophagus, pew and plinth stand about their origin. Thin trimmings are made
 * a little larger than what they cover, so that they show on its surface.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>The crypt's furniture.</summary>
internal static class CryptProps
{
    /// <summary>
    /// Heights of the surfaces that things rest on. CryptScene lays weapons at three of them, so
    /// mesh, solid and weapon move together when one is changed.
    /// </summary>
    public const float AltarHeight = 1.1f, TombHeight = 0.9f, PlinthHeight = 1.1f, PewHeight = 0.52f;

    /// <summary>
    /// Keep these above the props: static initializers run in written order, and the mesh callbacks
    /// read them.
    /// </summary>
    private static readonly Color Marble = Color.Hex(0xc8c0e0), Velvet = Color.Hex(0xc82868), Ebony = Color.Hex(0x7c4850);

    public static Prop Altar { get; } = new("Altar", mesh =>
    {
        mesh.Paint(Marble.Shade(0.8f)).Box(new(0, 0.5f, 0.5f), new(2.6f, 1, 0.9f), 0.04f);
        mesh.Paint(Marble).Box(new(0, AltarHeight - 0.08f, 0.55f), new(2.9f, 0.16f, 1.1f), 0.04f);
        // The cloth is one box through the slab. It rises 5 mm above the top and stands 1.5 cm out
        // in front, and the brass hem is 1 cm further out again.
        mesh.Paint(Velvet).Box(new(0, AltarHeight - 0.35f, 0.56f), new(1.2f, 0.71f, 1.11f));
        mesh.Paint(Brass).Box(new(0, 0.42f, 0.57f), new(1.22f, 0.08f, 1.11f));
        Relics.AddSkull(mesh, new(0, AltarHeight + 0.36f, 0.35f), 0.35f, Flame.Ghostly.Core);
    })
    {
        Solids = Prop.Block(2.9f, AltarHeight, 1.1f, ahead: 0.55f),
    };

    /// <summary>Runs along Z.</summary>
    public static Prop Sarcophagus { get; } = new("Sarcophagus", mesh =>
    {
        mesh.Paint(Marble.Shade(0.75f)).Box(new(0, 0.09f, 0), new(1.25f, 0.18f, 2.45f), 0.04f);
        mesh.Paint(Marble.Shade(0.9f)).Box(new(0, 0.45f, 0), new(1.05f, 0.6f, 2.25f), 0.03f);
        // Fills the 1 cm between the body's top at 0.75 and the lid's underside at 0.76, and juts
        // out by 1 cm so that the glow shows all round.
        mesh.Paint(Flame.Ghostly.Halo, glow: 1).Box(new(0, 0.74f, 0), new(1.07f, 0.04f, 2.27f));
        mesh.Paint(Marble).Box(new(0, TombHeight - 0.07f, 0), new(1.25f, 0.14f, 2.45f), 0.05f);
        mesh.Paint(Brass, gloss: 0.7f).Box(new(0, TombHeight, 0), new(0.12f, 0.012f, 1.6f))
            .Box(new(0, TombHeight, -0.35f), new(0.7f, 0.014f, 0.12f));
        // Each box is 1.08 wide in a body of 1.05, so one box shows as a panel on both long sides.
        for (int panel = -1; panel <= 1; panel++)
            mesh.Paint(Color.Hex(0x38a898)).Box(new(0, 0.44f, panel * 0.7f), new(1.08f, 0.32f, 0.52f));
        Relics.AddSkull(mesh, new(0, 0.5f, 1.12f), 0.16f);
    })
    {
        Solids = Prop.Block(1.25f, TombHeight, 2.45f),
    };

    /// <summary>Stands against a wall.</summary>
    public static Prop Coffin { get; } = new("Coffin", mesh =>
    {
        ReadOnlySpan<(float, float)> outline = [(-0.28f, 0), (0.28f, 0), (0.48f, 1.6f), (0.26f, 2.25f), (-0.26f, 2.25f), (-0.48f, 1.6f)];
        mesh.Paint(Ebony).Plate(new(0, 0, 0.2f), 0.4f, sharp: false, outline);
        // Reuses the outline, shrunk, as an inset panel. The scope covers just the next statement;
        // the brass cross after it is back in unscaled coordinates.
        using (mesh.At(new(0, 0.14f, 0.4f), scale: new Vector3(0.8f, 0.88f, 1)))
            mesh.Paint(Velvet).Plate(default, 0.06f, sharp: false, outline);
        mesh.Paint(Brass, gloss: 0.7f).Box(new(0, 1.35f, 0.44f), new(0.09f, 0.9f, 0.03f))
            .Box(new(0, 1.55f, 0.44f), new(0.44f, 0.09f, 0.034f));
    })
    {
        Solids = Prop.Block(0.9f, 2.25f, 0.44f, ahead: 0.22f),
    };

    public static Prop Pew { get; } = new("Pew", mesh =>
    {
        mesh.Paint(Ebony).Box(new(0, 0.4f, 0), new(1.7f, 0.08f, 0.5f)).Box(new(0, 0.74f, -0.25f), new(1.7f, 0.36f, 0.06f), 0.025f);
        mesh.Paint(Velvet).Box(new(0, PewHeight - 0.05f, 0.02f), new(1.64f, 0.1f, 0.46f), 0.04f);
        mesh.Paint(Ebony.Shade(1.2f)).BothSides(side => side
            .Box(new(0.87f, 0.35f, 0), new(0.09f, 0.7f, 0.56f), 0.03f).Box(new(0.87f, 0.5f, -0.25f), new(0.11f, 1, 0.11f), 0.03f)
            .Sphere(new(0.87f, 1.05f, -0.25f), 0.075f));
    })
    {
        // Block returns a function, so both are called here and their colliders joined: the seat
        // up to PewHeight, and the thin back up to 0.92.
        Solids = () => [.. Prop.Block(1.8f, PewHeight, 0.56f)(), .. Prop.Block(1.8f, 0.92f, 0.1f, ahead: -0.25f)()],
    };

    public static Prop Plinth { get; } = new("Plinth", mesh => mesh
        .Paint(Marble).Lathe(default, (0.36f, 0), (0.36f, 0.14f), (0.22f, 0.26f), (0.2f, 0.86f), (0.34f, 1), (0.34f, PlinthHeight),
            (0, PlinthHeight)))
    {
        Solids = Prop.Block(1.2f, PlinthHeight, 1.2f),
    };

    public static Prop SkullShelves { get; } = new("Skull shelves", mesh =>
    {
        const int Rows = 3, Skulls = 4;
        mesh.Paint(Color.Hex(0x502c48)).Box(new(0, 1.4f, 0.04f), new(2.6f, 2.8f, 0.08f));
        mesh.Paint(Marble.Shade(0.85f)).Box(new(0, 0.35f, 0.22f), new(2.6f, 0.7f, 0.44f))
            .BothSides(side => side.Box(new(1.3f, 1.42f, 0.24f), new(0.2f, 2.84f, 0.48f), 0.04f));
        for (int row = 0; row < Rows; row++)
        {
            mesh.Paint(Marble).Box(new(0, 1.36f + row * 0.7f, 0.22f), new(2.5f, 0.1f, 0.44f));
            for (int i = 0; i < Skulls; i++)
            {
                // A Scatter of 0 to 1 turns a skull from -25 to 25 degrees. The test on i + row *
                // 2 gives the ghostly colour to skull 1 in the bottom row and skull 2 in the top
                // row, and to none in the middle one.
                using (mesh.At(new(i * 0.58f - 0.87f, 0.9f + row * 0.7f, 0.26f), new(0, Scatter(i, row) * 50 - 25, 0)))
                    Relics.AddSkull(mesh, default, 0.19f, (i + row * 2) % 5 == 1 ? Flame.Ghostly.Core : null);
            }
        }
    })
    {
        Solids = Prop.Block(2.8f, 2.8f, 0.48f, ahead: 0.24f),
    };

    /// <param name="side">The pipes grow taller towards -X for 1, and towards +X for -1.</param>
    public static Prop OrganPipes(float side) => new("Organ pipes", mesh =>
    {
        mesh.Paint(Ebony).Box(new(0, 0.6f, 0.25f), new(2.1f, 1.2f, 0.5f), 0.05f)
            .Paint(Velvet).Box(new(0, 0.62f, 0.5f), new(1.7f, 0.7f, 0.02f));
        for (int i = 0; i < 6; i++)
        {
            // X runs from 0.8 to -0.8 times side while the pipes grow from 1.6 to 3.85, so the
            // sign picks the tall end. Values other than 1 and -1 would also change the spacing.
            Vector3 foot = new(side * (0.8f - i * 0.32f), 1.2f, 0.25f);
            mesh.Paint(Brass, gloss: 0.9f, glow: 0.15f).Lathe(foot, (0.04f, 0), (0.14f, 0.35f), (0.14f, 1.2f), (0.14f, 1.6f + i * 0.45f));
            mesh.Paint(Soot).Box(foot + new Vector3(0, 0.55f + i * 0.06f, 0.12f), new(0.13f, 0.16f, 0.05f));
        }
    })
    {
        Solids = Prop.Block(2.1f, 3, 0.5f, ahead: 0.25f),
    };
}
