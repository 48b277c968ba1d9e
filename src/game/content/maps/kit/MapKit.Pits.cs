namespace Quarlton.Content;

// Holes in the floor with something deadly in them.
internal sealed partial class MapKit
{
    /// <summary>How far below the floor a pit's brew stands: near enough to be seen from across the room.</summary>
    public const float BrewDepth = 0.4f;

    private const float PitDepth = 0.62f, KerbWidth = 0.36f, KerbStoneLength = 0.7f, BrewCell = 0.2f;

    /// <summary>Lines a room's <see cref="RoomPlan.Pit"/> and fills it with a glowing brew that kills whoever steps in.</summary>
    public void Pit(Rect hole, Color kerb, Color brew, Color veins)
    {
        Vector3 middle = new(hole.Centre.X, 0, hole.Centre.Y);
        SceneObject pit = Fixed.Child("Pit", middle);
        pit.Add(new MeshRenderer(new Mesh(mesh =>
        {
            Brew(mesh, hole.Size, brew, veins);
            for (int side = 0; side < 4; side++)
            {
                using (mesh.At(default, new(0, side * 90, 0)))
                    Kerb(mesh, side % 2 == 0 ? hole.Size : new Vector2(hole.Height, hole.Width), kerb, side);
            }
        })));
        pit.Add(Collider.Box(new(hole.Width, SlabDepth, hole.Height), new(0, -PitDepth - SlabDepth / 2, 0)));
        PutMoving(Fittings.KillZone(new(hole.Width, PitDepth - BrewDepth, hole.Height)), middle with { Y = -(PitDepth + BrewDepth) / 2 });
        for (int i = 0; i < 4; i++)
            Bubbles(middle + new Vector3((i % 2 - 0.5f) * hole.Width / 2, -BrewDepth, (i / 2 - 0.5f) * hole.Height / 2), veins, brew);
    }

    private static void Brew(MeshBuilder mesh, Vector2 size, Color brew, Color veins)
    {
        mesh.Shade = (point, _) =>
        {
            float swirl =
                MathF.Sin(point.X * 2.6f + 1.7f * MathF.Sin(point.Z * 2.1f)) + MathF.Sin(point.Z * 2.9f + 1.4f * MathF.Sin(point.X * 1.7f));
            return Color.Blend(veins, brew, Maths.Clamp01(MathF.Abs(swirl) * 1.1f));
        };
        using (mesh.At(new(0, -BrewDepth, 0), new(90, 0, 0)))
            Finishes.Cells(new Rect(-size / 2, size), BrewCell, BrewCell, 0, (cell, _, _) =>
                Finishes.Panel(mesh.Paint(brew, glow: 1), cell));
        mesh.Shade = null;
    }

    // The stones are all but flush with the floor, so that nothing saves a careless step.
    private static void Kerb(MeshBuilder mesh, Vector2 size, Color stone, int side)
    {
        int stones = (int)((size.X + KerbWidth) / KerbStoneLength);
        float length = (size.X + KerbWidth - 0.04f) / stones;
        for (int i = 0; i < stones; i++)
        {
            Vector3 centre = new(-size.X / 2 + 0.04f + (i + 0.5f) * length, 0.05f - PitDepth / 2, (size.Y + KerbWidth) / 2 - 0.04f);
            mesh.Paint(stone.Varied(0.14f, i, side)).Box(centre, new(length, PitDepth, KerbWidth), 0.04f);
        }
    }

    private void Bubbles(Vector3 position, Color bright, Color spent) =>
        Moving.Child("Bubbles", position, Turn.Look(Vector3.UnitY)).Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 5,
            Radius = 0.8f,
            Size = (0.04f, 0.1f),
            Growth = 0.3f,
            Speed = (0.3f, 0.8f),
            Gravity = -0.2f,
            Lifetime = (1.2f, 2.4f),
            Color = bright,
            EndColor = spent,
            Additive = true,
        });
}
