namespace Quarlton.Combat;

/// <summary>The box that a level fills, for choosing random places in it.</summary>
public sealed class Level : Component
{
    public (Vector3 Centre, Vector3 Size) levelBounds;

    public static Level? Instance { get => field.OrNull(); private set; }

    /// <summary>Only the box's centre follows the object's turn and scale.</summary>
    public static Vector3 GetRandomPosition()
    {
        Level level = Instance ?? throw new InvalidOperationException("The scene has no level bounds.");
        Vector3 half = level.levelBounds.Size / 2;
        var offset = new Vector3(Dice.Range(-half.X, half.X), Dice.Range(-half.Y, half.Y), Dice.Range(-half.Z, half.Z));
        return level.Transform.PointToWorld(level.levelBounds.Centre) + offset;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Instance = this;
}
