namespace Quarlton.Combat;

/// <summary>Runs a bar fight: whether it is on, and its being won. The flags are process-wide and outlive the scene.</summary>
public sealed class EntityManager : Component
{
    public Template bluntHitParticles = null!;
    public EnemySpawner enemySpawner = null!;
    public SceneObject PauseButton = null!;
    public Transform? sniperPoint;

    /// <summary>The result panel, which the in-level controls hand over.</summary>
    public SceneObject? deadText;

    /// <summary>The patrons left to knock out in a standard room.</summary>
    public int enemyCountStandart = 8;

    public static EntityManager? Instance { get => field.OrNull(); private set; }
    public static Player? MainPlayer { get => field.OrNull(); set; }
    public static bool EveryoneIsAngry { get; set; }
    public static bool EveryoneIsLooking { get; set; }

    /// <summary>This peer's player has landed a blow on a standing patron since the fight flags were last reset.</summary>
    public static bool HasStruck { get; set; }
    public static bool FirstRun { get; set; } = true;
    public static bool FirstSong { get; set; } = true;
    public static int MusicChoice { get; private set; }
    public static SceneObject[] HighlightObjects { get; set; } = [];
    public static Layer HighlightLayer { get; set; }

    public Vector3 SniperPosition => (sniperPoint ?? Transform).Position;

    /// <summary>
    /// Whether a room without patrons standing is won here. A hub's room may have been cleared before this player came, or be cleared
    /// by others while this player looks on, and is won only in a fight that this player has struck blows in.
    /// </summary>
    public static bool CanBeWon => !RoomOptionsHelper.IsInHub || (EveryoneIsAngry && HasStruck);

    public static void ResetFightFlags() => (EveryoneIsAngry, EveryoneIsLooking, FirstRun, HasStruck) = (false, false, true, false);

    /// <summary>Starts the fight, for the whole room when there is one, unless it is on already.</summary>
    public static void Provoke()
    {
        if (EveryoneIsAngry)
            return;

        if (RoomManager.InOnlineRoom)
            RoomManager.current?.SetAngryEnemy();
        else
            TurnHostile();
    }

    /// <summary>Starts the fight and its music on this peer, unless it is on already.</summary>
    public static void TurnHostile()
    {
        if (EveryoneIsAngry)
            return;

        MusicControllerScript.Instance?.SetAngryMusic();
        EveryoneIsAngry = true;
        MusicControllerScript.Instance?.MusicSource.Play();
    }

    public static void BluntWoundEffect(Transform parent, Vector3 position, Vector3 direction) =>
        Instance?.bluntHitParticles.Spawn(position, Turn.Look(direction), parent.Object);

    /// <summary>A patron has died. Only a standard room is won by counting them.</summary>
    public void CountDeath()
    {
        if (!enemySpawner.standartRoom)
            return;

        enemyCountStandart--;
        CheckEnemyAlive();
    }

    public void CheckEnemyAlive()
    {
        if (enemyCountStandart <= 0 && CanBeWon)
            YouWon();
    }

    public void YouWon()
    {
        StatsCounter.Instance?.UpdateUI(true);
        deadText?.Active = true;
    }

    public IEnumerator<Wait> StartCombat()
    {
        EveryoneIsAngry = true;
        yield break;
    }

    public IEnumerator<Wait> StartBaddiesRoutine()
    {
        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        Instance = this;
        MusicChoice = Dice.Range(0, 2);
    }

    protected override void OnStart()
    {
        MusicControllerScript.Instance?.SetNoiseSound();
        Game.Instance.PlayerData.PlayEnteredTimes++;
        Game.Instance.SavePlayerData();
    }
}
