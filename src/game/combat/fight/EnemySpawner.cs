namespace Quarlton.Combat;

/// <summary>Sends waves of ever better armed patrons in through the door, and declares the win when none is left.</summary>
public sealed class EnemySpawner : Component
{
    private const float WinCheckInterval = 1;

    public Template<Enemy> enemy = null!;
    public int amountPerWave = 5, wave, numWaves = 14;
    public int firstMediumWave = 3, firstHardWave = 7, firstCrazyWave = 10;
    public float timeBetweenEnemies = 1, timeBetweenWaves = 30;

    /// <summary>A standard room has no waves: its placed patrons are all there is.</summary>
    public bool standartRoom;

    /// <summary>The patrons alive in the scene.</summary>
    public static int NumEnemies { get; set; }

    public static void EnemyAdded() => NumEnemies++;

    public static void EnemyDied() => NumEnemies--;

    protected override void OnEnable() => NumEnemies = 0;

    protected override void OnStart() => StartRoutine(RunFight());

    private IEnumerator<Wait> RunFight()
    {
        // The match flow says what kind of room this is as it starts, which may be after us.
        yield return Wait.Frame;
        while (Enabled && !standartRoom)
        {
            yield return Wait.Until(static () => EntityManager.EveryoneIsAngry);
            yield return Wait.Seconds(timeBetweenWaves);
            for (int i = 0; Enabled && i < amountPerWave; i++)
            {
                Arm(enemy.Spawn(Transform.Position, Transform.Rotation), isEven: i % 2 == 0);
                yield return Wait.Seconds(timeBetweenEnemies);
            }

            if (++wave >= numWaves)
            {
                Log.Info("Last Wave");
                break;
            }
        }

        yield return Wait.Until(static () => EntityManager.CanBeWon);
        StartRoutine(AwaitWin());
    }

    private void Arm(Enemy patron, bool isEven)
    {
        if (wave >= firstCrazyWave)
            patron.AddWeapon(null, easy: false);
        else if (wave >= firstHardWave)
            patron.AddWeapon(null, easy: !isEven);
        else if (wave >= firstMediumWave && isEven)
            patron.AddWeapon(null, easy: true);
    }

    private IEnumerator<Wait> AwaitWin()
    {
        for (int emptyChecks = 0; Enabled && emptyChecks < 2; emptyChecks = NumEnemies <= 0 ? emptyChecks + 1 : 0)
            yield return Wait.Seconds(WinCheckInterval);

        if (Enabled)
            Log.Info("All Enemies Killed");
        Log.Info("Win");
        EntityManager.Instance?.YouWon();
    }
}
