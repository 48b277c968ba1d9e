/*
 * Supplies the graveyard's ground finishes and its props. A finish paints a flat area whose
 * outward side is -Z, while a prop is modelled standing on its origin, with any front to +Z. Each
 * prop pairs a mesh callback with simpler solids, kept in step by hand, and some add a picture or
 * lights.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>What stands in the graveyard.</summary>
internal static class Graveyard
{
    private static readonly Color Grass = Color.Hex(0x48986c), Marble = Color.Hex(0xb8bcd8), Bark = Color.Hex(0x6c4c68);

    public static Finish Paving { get; } = Finishes.Ashlar(Color.Hex(0x9c98b8), Color.Hex(0x7ca098), 0.8f, 0.66f);

    public static Finish Turf { get; } = (mesh, area) =>
    {
        // Shade tints what is painted while it is set, here in bands between 0.88 and 1.12 of the
        // grass colour. It is cleared before the blades, which would otherwise be banded too.
        mesh.Shade = (point, color) => color.Shade(1 + 0.12f * MathF.Sin(point.X * 1.9f + 2 * MathF.Sin(point.Y * 1.3f)));
        Finishes.Panel(mesh.Paint(Grass), area);
        mesh.Shade = null;
        Finishes.Cells(area, 0.9f, 0.9f, 0.4f, (cell, column, row) =>
        {
            // The 50 keeps the two offsets apart: at column 3, row 3 a plain swap would ask for
            // Scatter(3, 3) twice and put the tuft on the cell's diagonal.
            Vector3 root = new(cell.Min + cell.Size * new Vector2(Scatter(column, row), Scatter(row + 50, column)), 0);
            mesh.Paint(Grass.Shade(1.3f), glow: 0.3f);
            for (int blade = 0; blade < 3; blade++)
            {
                using MeshBuilder.Scope turned = mesh.At(root, new(0, 0, blade * 120 + column * 31));
                Vector3 left = new(-0.035f, 0.02f, 0), right = new(0.035f, 0.02f, 0), tip = new(0, 0.1f, -0.16f - blade * 0.03f);
                // The same triangle wound both ways, so that the blade shows from either side.
                mesh.Triangle(left, tip, right).Triangle(right, tip, left);
            }
        });
    };

    /// <summary>A headstone and a cross, each with its mound before it.</summary>
    public static Prop[] Graves { get; } =
    [
        new("Headstone", mesh =>
        {
            Mound(mesh);
            mesh.Paint(Marble).Box(new(0, 0.42f, 0), new(0.8f, 0.84f, 0.2f), 0.03f)
                .Cylinder(new(0, 0.82f, -0.095f), new(0, 0.82f, 0.095f), 0.4f, round: 0.03f);
            // The stone's face is at 0.1, so the lettering at 0.105 lies just clear of it.
            using (mesh.At(new(0, 0.75f, 0)))
                Pictures.Sheet(mesh.Paint(Color.White), 0.7f, 0.6f, 0.105f);
        })
        {
            Solids = Prop.Block(0.8f, 1.2f, 0.24f),
            Picture = Pictures.Painted(0.7f, 0.6f, brush =>
            {
                Pictures.Write(brush, "R.I.P.", 50, 24, 32, Iron);
                Pictures.Write(brush, "HE STARTED IT", 50, 58, 13, Iron);
            }),
        },
        new("Cross", mesh =>
        {
            Mound(mesh);
            mesh.Paint(Marble.Shade(0.85f)).Box(new(0, 0.14f, 0), new(0.6f, 0.28f, 0.36f), 0.04f);
            // Only the cross leans, by 6 degrees about its foot; the base and the solid block stay
            // upright.
            using (mesh.At(default, new(0, 0, 6)))
                mesh.Paint(Marble).Box(new(0, 0.85f, 0), new(0.22f, 1.4f, 0.18f), 0.04f)
                    .Box(new(0, 1.15f, 0), new(0.8f, 0.22f, 0.17f), 0.04f);
        })
        {
            Solids = Prop.Block(0.6f, 1.5f, 0.3f),
        },
    ];

    /// <summary>
    /// The origin is at the back: the walls run from Z 0 to 1.2, and the solid block goes on to 1.6
    /// to take in the columns.
    /// </summary>
    public static Prop Mausoleum { get; } = new("Mausoleum", mesh =>
    {
        mesh.Paint(Marble.Shade(0.8f)).Box(new(0, 1.5f, 0.6f), new(3.6f, 3, 1.2f), 0.04f);
        mesh.Paint(Marble).Box(new(0, 3.1f, 0.8f), new(4, 0.26f, 1.7f), 0.04f)
            .Plate(new(0, 3.2f, 0.75f), 1.5f, sharp: false, (-1.9f, 0), (1.9f, 0), (0, 1.1f));
        mesh.BothSides(side =>
        {
            side.Paint(Marble)
                .Lathe(new(1.45f, 0, 1.35f), (0.3f, 0), (0.3f, 0.2f), (0.2f, 0.3f), (0.18f, 2.7f), (0.28f, 2.85f), (0.28f, 3));
            // The gable rises 1.1 over 1.9, a slope of 30 degrees, so a slab tilted by 30 lies
            // along it; change them together.
            using (side.At(new(1, 3.85f, 0.8f), new(0, 0, -30)))
                side.Paint(Color.Hex(0x38a898)).Box(default, new(2.45f, 0.16f, 1.8f), 0.04f);
        });
        Relics.AddSkull(mesh, new(0, 3.7f, 1.5f), 0.3f, Flame.Ghostly.Core);
        // Set only now, so that the stone and the skull keep their own colours. The doorway fades
        // from the flame's core at the middle of the sill to a dark tone higher up and further
        // out: at X 0, Y 1.4 the blend is 0.5.
        mesh.Shade = (point, color) => Color.Blend(color, Color.Hex(0x086058), Maths.Clamp01(point.Y / 2.8f + MathF.Abs(point.X) * 0.3f));
        mesh.Paint(Flame.Ghostly.Core, glow: 1).Box(new(0, 0.9f, 1.2f), new(1.6f, 1.8f, 0.04f))
            .Cylinder(new(0, 1.8f, 1.18f), new(0, 1.8f, 1.215f), 0.8f);
    })
    {
        Solids = Prop.Block(3.6f, 4, 1.6f, ahead: 0.8f),
        Fittings = tomb =>
        {
            Lamps.Shine(tomb, new(0, 1.2f, 2.3f), Flame.Ghostly.Light, intensity: 1.8f, range: 5.5f);
            Lamps.AddHalo(tomb, new(0, 1, 1.7f), Flame.Ghostly.Halo, 1.5f).Flicker = 0.3f;
        },
    };

    public static Prop DeadTree { get; } = new("Dead tree", mesh =>
    {
        Vector3 bend = new(0.15f, 1.5f, 0), fork = new(-0.1f, 2.6f, 0.05f);
        mesh.Paint(Bark).Lathe(default, (0.55f, 0), (0.34f, 0.3f)).Capsule(new(0, 0.2f, 0), bend, 0.34f, 0.24f)
            .Capsule(bend, fork, 0.24f, 0.18f);
        // Limbs start from 0.4 of the way between bend and fork up to the fork itself, each 137
        // degrees round from the last, so that none stands right above another.
        for (int limb = 0; limb < 5; limb++)
        {
            using MeshBuilder.Scope turned = mesh.At(Vector3.Lerp(bend, fork, 0.4f + limb * 0.15f), new(0, limb * 137, 0));
            Vector3 elbow = new(0, 0.35f + limb * 0.16f, 0.75f - limb * 0.08f), wrist = elbow + new Vector3(0.2f, 0.7f, 0.1f);
            mesh.Capsule(default, elbow, 0.13f, 0.08f).Cylinder(elbow, wrist, 0.08f, 0.04f)
                .Cylinder(wrist, wrist + new Vector3(-0.25f, 0.45f, 0.15f), 0.04f, 0.008f)
                .Cylinder(elbow, elbow + new Vector3(-0.45f, 0.25f, 0.15f), 0.05f, 0.008f);
        }
    })
    {
        Solids = Prop.Drum(0.4f, 2.6f),
    };

    public static Prop Pumpkin { get; } = new("Pumpkin", mesh =>
    {
        for (int lobe = 0; lobe < 7; lobe++)
        {
            using (mesh.At(new(0, 0.23f, 0), new(0, lobe * 360f / 7, 0)))
                mesh.Paint(Color.Hex(0xff8420).Varied(0.08f, lobe), glow: 0.3f).Ellipsoid(new(0, 0, 0.12f), new(0.16f, 0.23f, 0.17f));
        }

        // Half of the grin starts at X 0, so its mirror image joins it in the middle.
        mesh.Paint(Green).Cylinder(new(0, 0.4f, 0), new(0.04f, 0.56f, 0), 0.045f, 0.03f)
            .Paint(Color.Hex(0xfff070), glow: 1).BothSides(side => side
            .Plate(new(0.1f, 0.28f, 0.24f), 0.09f, sharp: false, (-0.05f, -0.02f), (0.06f, -0.02f), (0.03f, 0.07f))
            .Plate(new(0, 0.15f, 0.25f), 0.09f, sharp: false, (0, -0.05f), (0.09f, -0.04f), (0.16f, 0.04f), (0, 0.01f)));
    })
    {
        Solids = Prop.Drum(0.27f, 0.46f),
    };

    /// <summary>
    /// Runs from Z 0.1 to 1.8, in front of the stone, with its lower half below ground.
    /// </summary>
    private static void Mound(MeshBuilder mesh) => mesh.Paint(Color.Hex(0x7c5c58)).Ellipsoid(new(0, 0, 0.95f), new(0.48f, 0.13f, 0.85f));
}
