namespace Quarlton.Combat;

/// <summary>Turns a patron's head towards the local player: idly while the bar is calm, sharply once the fight is on.</summary>
public sealed class HeadLookAt : Component
{
    private const float WidestGlance = 70, CalmSpeed = 1.5f, AngrySpeed = 10, GazeLength = 100;
    private const float ShortestDoze = 0.5f, LongestDoze = 2;

    public Enemy enemy = null!;

    /// <summary>Where the face points, in the head's own space.</summary>
    public Vector3 defaultDirection = -Vector3.UnitY;

    /// <summary>How far above the avatar's middle the head aims, so that their eyes meet.</summary>
    public float aimAbove;

    private Vector3 targetLookAtDirection, currentLookAtDirection;

    public Transform? mainCameraTransform { get => field.OrNull(); private set; }
    public bool doLook { get; private set; }

    protected override void OnEnable() => targetLookAtDirection = currentLookAtDirection = defaultDirection * GazeLength;

    protected override void OnStart() => StartRoutine(NoticePlayer());

    protected override void OnLateUpdate()
    {
        // A head that is about to come off must be left to its body, too.
        if (enemy.IsDeadOrWillDie())
        {
            DestroyNow();
            return;
        }

        if (!doLook || mainCameraTransform is not { } target)
            return;

        Vector3 direction = Transform.PointToLocal(target.Position + Vector3.UnitY * aimAbove).Unit();
        if (Maths.AngleBetween(direction, defaultDirection) >= WidestGlance)
            direction = defaultDirection;

        float speed = EntityManager.EveryoneIsAngry ? AngrySpeed : CalmSpeed;
        targetLookAtDirection = direction * GazeLength;
        currentLookAtDirection = Maths.Blend(currentLookAtDirection, targetLookAtDirection, speed * Clock.DeltaTime);

        // Turning from the animated pose keeps its tilt, which matters to a patron lying on a bench.
        Transform.LocalRotation *= Turn.Look(currentLookAtDirection) * Turn.Look(defaultDirection).Inverse();
    }

    private IEnumerator<Wait> NoticePlayer()
    {
        // A bar that starts with the flag already set has no avatar yet either, so every head dozes first.
        yield return Wait.Seconds(Dice.Range(ShortestDoze, LongestDoze));
        EntityManager.EveryoneIsLooking = true;
        if (RoomManager.current is { Players.Count: 0 })
            yield return Wait.Seconds(ShortestDoze);

        if (RoomManager.current?.Players is not { Count: > 0 } players)
        {
            Log.Warning("No players found in RoomManager.");
            yield break;
        }

        mainCameraTransform = (RoomManager.InOnlineRoom ? players.Find(player => player.IsMyPlayer) : players[0])?.Transform;
        doLook = mainCameraTransform is not null;
        if (!doLook)
            Log.Warning("My player not found in the list.");
    }
}
