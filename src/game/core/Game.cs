/*
 * Ties the state machine, map setup and loading curtain together and publishes itself as Instance.
 * LoadScene notes the scene types, prepares the map when a game scene is asked for, and hands the
 * rest to LoadSceneState as a payload. SetUserDefaultVolume reads PlayerData, so the records must
 * be loaded before it is called.
 */
namespace Quarlton.Core;

/// <summary>The central object: the state machine, the save records and the one road for scene changes.</summary>
public sealed partial class Game
{
    private const float TabletDiagonalInches = 6.5f;

    private readonly BasePopupUI loadingCurtain;

    public Game(IRoutineRunner routineRunner, BasePopupUI curtain, SoundSource audioSource, SoundMixer audioMixer, string blacklistPath)
    {
        // Published before the rest is built: code run by the state machine's constructor can
        // reach the instance, but finds GameStateMachine and MapSetup still null.
        Instance = this;
        Runtime.Current.TargetFrameRate = 60;
        GameStateMachine = new GameStateMachine(new SceneLoader(routineRunner), audioSource, audioMixer, routineRunner, blacklistPath);
        MapSetup = new MapPrefsSetup(Database.MapsSetup);
        loadingCurtain = curtain;
        IsTabletDevice = IsTablet(Display.Width, Display.Height, Display.Dpi);
    }

    public static Game Instance { get; private set; } = null!;

    public bool IsTabletDevice { get; }
    public uint WasInGameSceneCount { get; private set; }
    public GameStateMachine GameStateMachine { get; }
    public MapPrefsSetup MapSetup { get; }
    public GameSceneType PreviousSceneType { get; private set; }
    public GameSceneType CurrentSceneType { get; private set; }

    /// <summary>Changes scene behind the curtain. Returns at once; <paramref name="callback"/> runs when the new scene is up.</summary>
    public void LoadScene(
        GameSceneType map, bool isGameScene, bool isOnline, Action? callback = null, MapPreferences? mapPreferences = null)
    {
        // Has to come before the next assignment, which would otherwise overwrite the scene type
        // being left.
        PreviousSceneType = CurrentSceneType;
        CurrentSceneType = map;
        if (isGameScene)
        {
            MapSetup.SetCurrentSetup(mapPreferences ?? MapSetup.GetDefaultSetup(map));
            WasInGameSceneCount++;
        }

        string sceneName = isGameScene ? Constants.Scenes.GetGameScene(map) : Constants.Scenes.Menu;
        GameStateMachine.Enter<LoadSceneState, LoadScenePayload>(new LoadScenePayload(sceneName, isGameScene, isOnline, callback));
    }

    public void SetUserDefaultVolume() => Services.Require<AudioService>().SetMusicSoundsVolume(PlayerData.SoundVolume);

    public void ShowLoadingCurtain(bool show)
    {
        if (show)
            loadingCurtain.ShowInstant(true);
        else
            loadingCurtain.Show(false);
    }

    private static bool IsTablet(int width, int height, float dpi)
    {
        // Integer division drops the fraction: 2048x1536 gives 1, while 2400x1080 gives 2 and is
        // no tablet at any size. A short side of zero gives 0 instead of a division error. At 264
        // dpi the first screen has a diagonal of 2560 / 264, about 9.7 inches, and passes.
        int shortSide = Math.Min(width, height), aspect = shortSide == 0 ? 0 : Math.Max(width, height) / shortSide;
        return aspect < 2 && new Vector2(width, height).Length() / dpi > TabletDiagonalInches;
    }
}
