/*
 * Models the bar's weapons as stacks of pieces, drawn in the whole weapon's coordinates with the
 * grip at the origin. A piece's heights, width, depth and ahead set its collider box, and its
 * heights also feed the shape's Balance; they don't move the drawing, because WeaponPiece shifts
 * the mesh by -Centre and WeaponKit.Make puts it back. Strokes may therefore overrun a box to hide
 * a joint. A Paint holds for the strokes after it, so the order within a chain matters. The
 * helpers at the end return the builder so that callers can go on drawing.
 */
namespace Quarlton.Content;

// What lies about in a bar.
internal static partial class WeaponShapes
{
    /// <summary>
    /// Computed on each read, so the shapes' static initialisers can use it whatever order they run
    /// in.
    /// </summary>
    private static Color Glass => Color.Hex(0x2FA552);

    /// <summary>
    /// Held by the neck, with the base at the tip end. The label's radius of 0.07 clears the glass
    /// at 0.068, and the red band at 0.072 clears the label. The last rod starts at 0.27, inside
    /// the label, which hides its rounded edge.
    /// </summary>
    public static WeaponShape Bottle { get; } = new(
        new(-0.09f, 0.15f, 0.07f, mesh => BottleNeck(mesh)),
        new(0.15f, 0.28f, 0.13f, mesh => mesh
            .Paint(Glass, gloss: 0.9f, glow: 0.15f).Lathe(default, (0.066f, 0.15f), (0.068f, 0.19f))
            .Paint(Cream).Cylinder(Y(0.19f), Y(0.28f), 0.07f)
            .Paint(Red).Cylinder(Y(0.22f), Y(0.25f), 0.072f)),
        new(0.28f, 0.36f, 0.13f, mesh => mesh.Paint(Glass, gloss: 0.9f, glow: 0.15f).Rod(0.27f, 0.36f, 0.068f)));

    /// <summary>
    /// The neck is the one Bottle uses, so the grip stays the same when this replaces it. Seven
    /// teeth stand 360 / 7 degrees apart, and the longest reaches 0.148 + 0.18 = 0.328, just under
    /// the box's top.
    /// </summary>
    public static WeaponShape BrokenBottle { get; } = new(
        new(-0.09f, 0.15f, 0.07f, mesh => BottleNeck(mesh)),
        new(0.15f, 0.33f, 0.13f, mesh => mesh
            .Paint(Glass.Shade(1.25f), gloss: 1, glow: 0.25f).Splinters(0.148f, 0.068f, 0.18f, 0.07f, 0.13f, 0.05f, 0.16f, 0.09f, 0.11f)
            .Paint(Glass.Shade(0.5f)).Cylinder(Y(0.14f), Y(0.15f), 0.062f)));

    /// <summary>
    /// The handle is at the origin and the body 0.15 ahead, so the strokes and the box's ahead must
    /// change together. The handle's ends, at 0.08 ahead, are buried in the body, whose near side
    /// is at 0.15 - 0.086 = 0.064. The second piece is the lowest, so Balance is (-0.12 + 0.17) / 2
    /// = 0.025.
    /// </summary>
    public static WeaponShape Mug { get; } = new(
        new(-0.09f, 0.09f, 0.04f, mesh => mesh
            .Paint(Cream, gloss: 0.8f).Tube(0.019f, Y(-0.065f, 0.08f), Y(-0.05f), Y(0.05f), Y(0.075f, 0.08f)), depth: 0.08f, ahead: 0.02f),
        new(-0.12f, 0.02f, 0.17f, mesh => mesh
            .Paint(Cream, gloss: 0.8f).Cylinder(Y(-0.12f, 0.15f), Y(-0.09f, 0.15f), 0.094f, round: 0.01f)
            .Paint(Color.Hex(0xF2A818), gloss: 0.9f, glow: 0.2f).Cylinder(Y(-0.09f, 0.15f), Y(0.02f, 0.15f), 0.086f), ahead: 0.15f),
        new(0.02f, 0.17f, 0.17f, mesh => mesh
            .Paint(Color.Hex(0xF9C030), gloss: 0.9f, glow: 0.2f).Cylinder(Y(0.02f, 0.15f), Y(0.12f, 0.15f), 0.086f)
            .Paint(Color.White, glow: 0.15f).Ellipsoid(Y(0.13f, 0.15f), new Vector3(0.097f, 0.04f, 0.097f), 0.3f)
            .Sphere(new Vector3(0.03f, 0.16f, 0.13f), 0.04f).Sphere(new Vector3(-0.03f, 0.155f, 0.18f), 0.035f)
            .Capsule(new Vector3(-0.085f, 0.12f, 0.15f), new Vector3(-0.082f, 0.06f, 0.15f), 0.02f, 0.014f), ahead: 0.15f));

    /// <summary>
    /// Each length of the shaft starts with the radius at which the last one ended, 0.019 at 0.72,
    /// so the taper shows no step between pieces.
    /// </summary>
    public static WeaponShape PoolCue { get; } = new(
        new(-0.2f, 0.36f, 0.06f, mesh => CueButt(mesh)),
        new(0.36f, 0.72f, 0.05f, mesh => mesh.Paint(Maple, gloss: 0.5f).Cylinder(Y(0.36f), Y(0.72f), 0.024f, 0.019f)),
        new(0.72f, 1.1f, 0.05f, mesh => mesh
            .Paint(Maple, gloss: 0.5f).Cylinder(Y(0.72f), Y(1.04f), 0.019f, 0.015f)
            .Paint(Cream).Cylinder(Y(1.04f), Y(1.08f), 0.016f).Paint(Color.Hex(0x3F8FE0)).Rod(1.08f, 1.1f, 0.016f)));

    /// <summary>
    /// Repeats PoolCue's butt and lower end, which keeps the grip in place when the cue snaps.
    /// CueButt ends on brass, so the stump needs its own paint.
    /// </summary>
    public static WeaponShape BrokenCue { get; } = new(new WeaponPiece(-0.2f, 0.56f, 0.06f, mesh => CueButt(mesh)
        .Paint(Maple).Cylinder(Y(0.36f), Y(0.42f), 0.024f).Splinters(0.42f, 0.022f, 0.15f, 0.06f, 0.11f, 0.04f, 0.08f)));

    /// <summary>
    /// The splinters start at 0.51, just inside the block's top at 0.515, so their feet don't show.
    /// The steel tube likewise starts inside the block and comes out on the striking side.
    /// </summary>
    public static WeaponShape ChairLeg { get; } = new(
        new(-0.12f, 0.28f, 0.07f, mesh => mesh.Paint(Oak, gloss: 0.4f)
            .Sphere(Y(-0.1f), 0.036f).Rod(-0.1f, 0.2f, 0.024f, 0.038f).Torus(Y(0.2f), 0.034f, 0.014f)
            .Ellipsoid(Y(0.26f), new Vector3(0.048f, 0.055f, 0.048f))),
        new(0.28f, 0.58f, 0.1f, mesh => mesh.Paint(Oak, gloss: 0.4f)
            .Torus(Y(0.32f), 0.034f, 0.014f).Box(Y(0.42f), new Vector3(0.095f, 0.19f, 0.095f), 0.014f)
            .Paint(Maple).Splinters(0.51f, 0.042f, 0.08f, 0.03f, 0.06f, 0.04f, 0.07f)
            .Paint(Steel, gloss: 0.8f).Tube(0.007f, Y(0.44f), Y(0.45f, 0.1f), Y(0.42f, 0.125f))));

    /// <summary>
    /// The pan is drawn lying flat and OnEdge turns it to face sideways. Its outline runs out along
    /// the underside, over the rim and back along the inside, which gives a floor 0.015 thick. The
    /// rod ends at 0.23, past the pan's edge at 0.38 - 0.18 = 0.2, so the two join.
    /// </summary>
    public static WeaponShape FryingPan { get; } = new(
        new(-0.1f, 0.2f, 0.05f, mesh => mesh
            .Paint(Red, gloss: 0.4f).Capsule(Y(-0.08f), Y(0.1f), 0.028f, 0.024f).Paint(Steel, gloss: 0.7f).Rod(0.1f, 0.23f, 0.015f)),
        new(0.2f, 0.56f, 0.07f, mesh => mesh.OnEdge(0.38f, pan => pan
            .Paint(Iron, gloss: 0.6f).Lathe(Y(-0.03f), (0, 0), (0.14f, 0), (0.18f, 0.055f), (0.168f, 0.06f), (0.135f, 0.015f), (0, 0.015f))
            .Paint(Color.White).Ellipsoid(Y(-0.012f), new Vector3(0.095f, 0.01f, 0.08f))
            .Ellipsoid(Y(-0.012f, 0.05f), new(0.055f, 0.01f, 0.06f))
            .Paint(Color.Hex(0xFFB81C), gloss: 0.8f).Ellipsoid(Y(-0.004f), new Vector3(0.036f, 0.02f, 0.036f))), depth: 0.34f));

    /// <summary>
    /// Held by the neck. The two round bouts span 0.285 to 0.555 and 0.44 to 0.8, and their overlap
    /// forms the waist.
    /// </summary>
    public static WeaponShape Guitar { get; } = new(
        new(-0.24f, 0.3f, 0.05f, mesh => mesh
            .Paint(Walnut, gloss: 0.4f).Box(Y(0.1f), new Vector3(0.04f, 0.46f, 0.06f), 0.012f)
            .Paint(Maple).Box(Y(-0.18f), new Vector3(0.035f, 0.13f, 0.09f), 0.012f)
            .Paint(Cream).Tube(0.009f, Y(-0.2f, -0.065f), Y(-0.2f, 0.065f)).Tube(0.009f, Y(-0.16f, -0.065f), Y(-0.16f, 0.065f))),
        new(0.3f, 0.5f, 0.1f, mesh => mesh.OnEdge(0.42f, body => GuitarBout(body, 0.135f)
            .Paint(Rubber).Cylinder(new Vector3(0.05f, 0.04f, 0), new Vector3(0.05f, 0.054f, 0), 0.052f)), depth: 0.26f),
        new(0.5f, 0.8f, 0.1f, mesh => mesh.OnEdge(0.62f, body =>
        {
            // The closing Paint is for the strings below. On edge, X runs along the weapon, so
            // they stretch from 0.62 + 0.04 = 0.66 down to 0.32, across the other bout to the
            // neck, yet belong to this piece.
            GuitarBout(body, 0.18f).Paint(Walnut).Box(new Vector3(0.04f, 0.055f, 0), new Vector3(0.035f, 0.016f, 0.13f)).Paint(Cream);
            foreach (float across in (ReadOnlySpan<float>)[-0.02f, 0, 0.02f])
                body.Tube(0.003f, new Vector3(0.04f, 0.064f, across), new Vector3(-0.3f, 0.058f, across));
        }), depth: 0.35f));

    /// <summary>
    /// The barrel's round end adds its radius to the height: 0.72 + 0.064 = 0.784, about the box's
    /// top. The red bands are slightly wider than the barrel where they sit.
    /// </summary>
    public static WeaponShape Bat { get; } = new(
        new(-0.13f, 0.3f, 0.07f, mesh => mesh
            .Paint(Maple, gloss: 0.5f).Rod(-0.13f, -0.1f, 0.042f).Cylinder(Y(0.14f), Y(0.3f), 0.025f, 0.037f)
            .Paint(Rubber).Wrap(-0.1f, 0.14f, 0.029f)),
        new(0.3f, 0.78f, 0.12f, mesh => mesh
            .Paint(Maple, gloss: 0.5f).Capsule(Y(0.3f), Y(0.72f), 0.037f, 0.064f)
            .Paint(Red).Cylinder(Y(0.42f), Y(0.46f), 0.047f, 0.05f).Cylinder(Y(0.48f), Y(0.495f), 0.051f, 0.052f)));

    /// <summary>
    /// Two plates make the blade: a thick one for the body, and a thinner one reaching further
    /// ahead, 0.05 against 0.03, which shows as the cutting edge.
    /// </summary>
    public static WeaponShape Knife { get; } = new(
        new(-0.09f, 0.1f, 0.05f, mesh =>
            RivetedHandle(mesh).Paint(Brass, gloss: 0.8f).Box(Y(0.1f), new Vector3(0.04f, 0.02f, 0.11f), 0.009f)),
        new(0.1f, 0.46f, 0.04f, mesh => mesh.Paint(Steel.Shade(0.85f), gloss: 1, glow: 0.2f)
            .Blade(0.014f, sharp: false, (-0.03f, 0.1f), (0.03f, 0.1f), (0.032f, 0.28f), (0.01f, 0.37f), (-0.03f, 0.44f))
            .Glint(0.014f, -0.029f, 0.03f, 0.17f)
            .Blade(0.008f, sharp: false, (-0.028f, 0.1f), (0.05f, 0.1f), (0.052f, 0.28f), (0.025f, 0.39f), (-0.028f, 0.47f)),
            depth: 0.09f));

    /// <summary>
    /// The hole is a dark cylinder 0.022 long through a blade 0.018 thick, so 0.002 of it shows on
    /// each side. OnEdge returns nothing and has to end the chain.
    /// </summary>
    public static WeaponShape Cleaver { get; } = new(
        new(-0.09f, 0.1f, 0.05f, mesh => RivetedHandle(mesh)),
        new(0.1f, 0.42f, 0.04f, mesh => mesh
            .Paint(Steel.Shade(0.8f), gloss: 0.9f, glow: 0.2f)
            .Blade(0.018f, sharp: false, (-0.03f, 0.09f), (0.11f, 0.11f), (0.125f, 0.42f), (-0.035f, 0.41f))
            .Glint(0.018f, -0.03f, 0.112f, 0.16f)
            .Blade(0.01f, sharp: false, (0.06f, 0.105f), (0.145f, 0.115f), (0.165f, 0.42f), (0.07f, 0.415f))
            .OnEdge(0.375f, hole => hole.Paint(Rubber).Cylinder(Y(-0.011f), Y(0.011f), 0.015f)), depth: 0.19f, ahead: 0.06f));

    /// <summary>
    /// The haft runs on to 0.69 inside the head, though its box stops at 0.52 where the head's box
    /// takes over. The steel edge is 0.04 thick, so it covers the red blade of 0.036 where they
    /// overlap.
    /// </summary>
    public static WeaponShape Axe { get; } = new(
        new(-0.16f, 0.52f, 0.06f, mesh => mesh
            .Paint(Maple, gloss: 0.3f).Capsule(Y(0.1f), Y(0.69f), 0.025f).Paint(Rubber).Capsule(Y(-0.13f), Y(0.12f), 0.032f, 0.028f)),
        new(0.5f, 0.74f, 0.06f, mesh => mesh
            .Paint(Red, gloss: 0.6f).Box(Y(0.62f), new Vector3(0.066f, 0.11f, 0.09f), 0.012f)
            .Blade(0.036f, sharp: false, (0.03f, 0.57f), (0.16f, 0.52f), (0.16f, 0.7f), (0.03f, 0.67f))
            .Blade(0.05f, sharp: true, (-0.02f, 0.58f), (-0.02f, 0.67f), (-0.18f, 0.6f))
            .Paint(Steel, gloss: 1, glow: 0.15f)
            .Blade(0.04f, sharp: true, (0.11f, 0.54f), (0.2f, 0.49f), (0.235f, 0.61f), (0.21f, 0.73f), (0.11f, 0.68f)), depth: 0.36f,
                ahead: 0.04f));

    /// <summary>
    /// Points are (radius, height). The last, 0.066 at 0.15, is where Bottle's next piece begins,
    /// so the glass runs on unbroken.
    /// </summary>
    private static MeshBuilder BottleNeck(MeshBuilder mesh) => mesh
        .Paint(Glass, gloss: 0.9f, glow: 0.15f)
        .Lathe(default, (0.025f, -0.07f), (0.028f, 0.06f), (0.042f, 0.1f), (0.06f, 0.125f), (0.066f, 0.15f))
        .Paint(Brass, gloss: 0.8f).Rod(-0.095f, -0.06f, 0.031f);

    /// <summary>
    /// Leaves the paint on brass, so a caller must choose its own before drawing more.
    /// </summary>
    private static MeshBuilder CueButt(MeshBuilder mesh) => mesh
        .Paint(Rubber).Sphere(Y(-0.18f), 0.03f).Paint(Color.Hex(0x7A2430), gloss: 0.6f).Cylinder(Y(-0.18f), Y(0.33f), 0.032f, 0.025f)
        .Paint(Cream).Cylinder(Y(0.16f), Y(0.18f), 0.029f).Paint(Brass, gloss: 0.8f).Cylinder(Y(0.33f), Y(0.36f), 0.026f);

    /// <summary>
    /// Drawn lying flat, for use within OnEdge. The face is 0.01 smaller than the body and stands
    /// 0.01 above it, which leaves a walnut rim.
    /// </summary>
    private static MeshBuilder GuitarBout(MeshBuilder mesh, float radius) => mesh
        .Paint(Walnut, gloss: 0.5f).Cylinder(Y(-0.05f), Y(0.04f), radius, round: 0.012f)
        .Paint(Color.Hex(0xF09A32), gloss: 0.7f).Cylinder(Y(0.03f), Y(0.05f), radius - 0.01f);

    /// <summary>
    /// Each rivet is one ellipsoid through the handle: its half length of 0.024 exceeds the
    /// handle's 0.02, so a head shows on both sides.
    /// </summary>
    private static MeshBuilder RivetedHandle(MeshBuilder mesh) => mesh
        .Paint(Walnut, gloss: 0.3f).Box(Y(0), new Vector3(0.04f, 0.2f, 0.056f), 0.017f)
        .Paint(Brass, gloss: 0.8f).Ellipsoid(Y(-0.06f), new Vector3(0.024f, 0.01f, 0.01f))
        .Ellipsoid(Y(0.06f), new Vector3(0.024f, 0.01f, 0.01f));
}
