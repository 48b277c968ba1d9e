/*
 * Builds treadmills and weight benches, each from a fixed mesh with colliders, a moving part and a
 * patron from the gym's crowd. Add methods put the fixed machine below scenery and the patron and
 * moving part below crowd, using the same position and yaw for both, so the two parents must share
 * one coordinate space for the parts to meet. Meshes and colliders are computed from the same size
 * constants, which keeps what is seen and what is touched in line.
 */
namespace Quarlton.Content;

/// <summary>
/// Exercise machines, each with a patron using it. They face +Z and reach about 1.7 m behind and 0.9 m ahead of their place.
/// </summary>
public static class Gym
{
    private const float DeckHeight = 0.12f, RackHeight = 1.08f, RackZ = -1.42f, PadZ = -1.05f;

    private static readonly Color Steel = Color.Hex(0xb8c0c8), Rubber = Color.Hex(0x34303a), Paint = Color.Hex(0xe0483c);
    private static readonly Vector3 DeckSize = new(0.95f, DeckHeight, 1.7f), PadSize = new(0.42f, CalmClips.BenchHeight, 1.25f);

    private static readonly Mesh Treadmill = new(mesh =>
    {
        // The deck's top lies at 0.11 and the rubber's at 0.12, so the belt's surface is level
        // with DeckHeight, where the runner's feet are placed.
        mesh.Paint(Paint, gloss: 0.4f).Box(new(0, DeckHeight / 2 - 0.01f, 0), DeckSize, round: 0.04f);
        mesh.Paint(Rubber).Box(new(0, DeckHeight - 0.02f, -0.05f), new(0.72f, 0.04f, 1.5f), round: 0.015f);

        // The belt's slats come and go under these.
        mesh.Paint(Paint.Shade(0.85f), gloss: 0.4f)
            .Box(new(0, DeckHeight, 0.7f), new(0.86f, 0.09f, 0.34f), round: 0.03f)
            .Box(new(0, DeckHeight - 0.02f, -0.8f), new(0.86f, 0.08f, 0.14f), round: 0.03f);
        mesh.Paint(Steel, gloss: 0.7f)
            .BothSides(side => side.Tube(0.035f, new(0.45f, 0.08f, 0.75f), new(0.45f, 0.92f, 0.85f), new(0.5f, 0.86f, 0.4f)));
        using (mesh.At(new(0, 0.96f, 0.86f), new(-35, 0, 0)))
        {
            mesh.Paint(Paint, gloss: 0.4f).Box(default, new(0.95f, 0.08f, 0.26f), round: 0.035f);
            mesh.Paint(Color.Hex(0x6cf0a0), glow: 0.8f).Box(new(0, 0.035f, 0), new(0.4f, 0.02f, 0.14f));
        }
    });

    private static readonly Mesh Slats = new(mesh =>
    {
        // Slats start at 0.68, under the front cover, and run backwards. They take their spacing
        // from TreadmillBelt, so the mesh and the movement cannot disagree. Being 0.008 thick and
        // centred on the surface, they rise 0.004 above it.
        for (int i = 0; i < 5; i++)
            mesh.Paint(Color.Hex(0xffcc38)).Box(new(0, DeckHeight, 0.68f - i * TreadmillBelt.SlatSpacing), new(0.68f, 0.008f, 0.05f));
    });

    private static readonly Mesh Bench = new(mesh =>
    {
        // The pad is 0.12 thick around PadSize.Y - 0.1, so its top is at PadSize.Y - 0.04. The
        // first collider in AddBench reaches from the floor to that same height.
        mesh.Paint(Paint, gloss: 0.3f).Box(new(0, PadSize.Y - 0.1f, PadZ), PadSize with { Y = 0.12f }, round: 0.05f);
        mesh.Paint(Steel, gloss: 0.7f).BothSides(side => side
            .Tube(0.035f, new(0, 0.24f, -0.55f), new(0.2f, 0.03f, -0.55f))
            .Tube(0.035f, new(0, 0.24f, RackZ), new(0.62f, 0.24f, RackZ))
            .Tube(0.04f, new(0.62f, 0.03f, RackZ), new(0.62f, RackHeight - 0.07f, RackZ))
            .Tube(0.02f, new(0.62f, RackHeight + 0.02f, RackZ - 0.07f), new(0.62f, RackHeight - 0.05f, RackZ),
            new(0.62f, RackHeight, RackZ + 0.07f)));
    });

    /// <summary>
    /// Modelled around the middle of the bar, so the barbell's position is that of its centre. The
    /// plates begin at 0.7, outside the rack's posts at 0.62.
    /// </summary>
    private static readonly Mesh Weights = new(mesh => mesh.BothSides(side => side
        .Paint(Steel, gloss: 0.8f).Cylinder(default, new(0.98f, 0, 0), 0.024f)
        .Paint(Rubber, gloss: 0.3f).Cylinder(new(0.7f, 0, 0), new(0.8f, 0, 0), 0.24f, round: 0.03f)
        .Paint(Color.Hex(0x459ef0), gloss: 0.3f).Cylinder(new(0.8f, 0, 0), new(0.88f, 0, 0), 0.17f, round: 0.03f)));

    /// <param name="scenery">Takes the machine, which never moves.</param>
    /// <param name="crowd">Takes the patron and the moving parts.</param>
    public static Enemy AddTreadmill(SceneObject scenery, SceneObject crowd, Vector3 position, float yaw)
    {
        // The second collider stands in for the console and rails: a wall 1 high across the front
        // of the deck.
        scenery.Child("Treadmill", position, Turn.Yaw(yaw))
            .With(new MeshRenderer(Treadmill))
            .With(Collider.Box(DeckSize, Vector3.UnitY * DeckHeight / 2))
            .With(Collider.Box(new(0.95f, 1, 0.14f), new(0, 0.5f, 0.84f)));
        // The outer object carries place and direction, so the slats start from a local offset of
        // zero and can move along the belt's own axis.
        crowd.Child("Belt", position, Turn.Yaw(yaw)).Child("Slats").With(new MeshRenderer(Slats)).With(new TreadmillBelt());
        Enemy runner = PatronTemplate.Place(crowd, position + Vector3.UnitY * DeckHeight, yaw, crowd: GymCrowd.Members);
        runner.treadmill = true;
        return runner;
    }

    /// <inheritdoc cref="AddTreadmill"/>
    public static Enemy AddBench(SceneObject scenery, SceneObject crowd, Vector3 position, float yaw)
    {
        Quaternion facing = Turn.Yaw(yaw);
        scenery.Child("Weight bench", position, facing)
            .With(new MeshRenderer(Bench))
            .With(Collider.Box(PadSize - Vector3.UnitY * 0.04f, new(0, PadSize.Y / 2 - 0.02f, PadZ)))
            .With(Collider.Box(new(1.3f, RackHeight, 0.08f), new(0, RackHeight / 2, RackZ - 0.3f)));

        // Built directly and not through the crowd's template, because the barbell needs the
        // figure's hands and the template gives out only the Enemy.
        Enemy lifter = PatronTemplate.Build(GymCrowd.Members, out ClayFigure figure);
        lifter.benchmaking = true;
        figure.Animator.Set("NCBenchIdle", true);
        // This overload still deals the lifter a face and clothes by turn, as it does for the
        // other patrons.
        PatronTemplate.Place(lifter, crowd, position, yaw);
        // The offset to the rack is turned by the yaw first: the barbell hangs below crowd and not
        // below the bench, so nothing else would rotate it.
        crowd.Child("Barbell", position + facing.Apply(new Vector3(0, RackHeight, RackZ)), facing)
            .With(new MeshRenderer(Weights))
            .With(new Barbell
            {
                lifter = lifter,
                leftFist = figure.Rig.Left.Forearm.Child("Fist", Rig.Fist).Transform,
                rightFist = figure.Grip,
            });
        return lifter;
    }
}
