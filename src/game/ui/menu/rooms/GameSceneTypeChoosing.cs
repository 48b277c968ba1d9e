namespace Quarlton.UI;

/// <summary>Turns what is selected in two groups of buttons into a map and a mode.</summary>
public sealed class GameSceneTypeChoosing : Component
{
    public SelectablesGroup? gameScenesGroup, gameSceneMode;

    /// <summary>What each button of the groups stands for, by index.</summary>
    public List<GameSceneType> sceneTypes = [];

    /// <inheritdoc cref="sceneTypes"/>
    public List<GameModeType> sceneMode = [];

    public GameSceneType CurrentMapType { get; private set; }
    public GameModeType CurrentModeType { get; private set; }

    public void ChooseGameScene(byte index) => CurrentMapType = sceneTypes[index];

    public void ChooseModeScene(byte index) => CurrentModeType = sceneMode[index];

    protected override void OnCreate()
    {
        gameScenesGroup?.onSelectedChanged += ChooseGameScene;
        gameSceneMode?.onSelectedChanged += ChooseModeScene;
    }
}
