namespace Quarlton.Piloting;

/// <summary>
/// A place for the monkey to run wild in, and the controls that lead there from the main page. Left to chance it would seldom get
/// far. A step "field=text" types, and one whose control does not turn up is passed over.
/// </summary>
internal sealed record Outing(string Name, double Seconds, params string[] Route)
{
    private static readonly string[] Social = ["Tools/Friends", "Terms popup/Accept"];

    public static IReadOnlyList<Outing> All { get; } =
    [
        new("Menu", 30),
        new("Menu", 10, "Tools/Settings"),
        new("Menu", 15, "Tools/Account"),
        new("Shop", 10, "Shops/Skins"),
        new("Shop", 10, "Shops/Characters"),
        new("Shop", 10, "Shops/Emotions"),
        new("Ad", 8, "Tools/Free coins"),
        new("Social", 20, [.. Social, "Main tabs/Find players", "Player's name=Mo", "Add"]),
        new("Social", 30, [.. Social, "Main tabs/Party", "Inviting/Search", "Inviting/Player's name=Mo", "Invite"]),
        .. Maps.Select(map => new Outing("Fight", 45, "Play/Training", $"Training popup/{map}", "Fight!")),
        new("Room", 45, "Play/Quick match"),
        new("Room", 30, "Play/Create room", "Create popup/Room name=cage", "Create popup/Create"),
        new("Room", 30, "Play/Join room", "Room/Join"),
        new("Hub", 70, "Play/Open world"),
    ];

    public bool NeedsServer => Name is "Social" or "Room" or "Hub";

    public static GameSceneType[] Maps =>
        [GameSceneType.BarAttack, GameSceneType.GymAttack, GameSceneType.DungeonAttack, GameSceneType.DungeonSecondAttack];

    /// <summary>Where the game is now, by the names of the outings, and for a fight by its map.</summary>
    public static string Whereabouts =>
        AdCard.current?.Showing is not null ? "Ad"
        : Game.Instance.GameStateMachine.activeState is not GameLoopState ? "Loading"
        : MenuView.current is { } menu ? (UserSocialView.current?.IsShowing == true ? "Social" : menu.mainMenuPage.IsOpen ? "Menu" : "Shop")
        : Multiplayer.Room is { } room ? (RoomOptionsHelper.IsInHub ? "Hub" : "Room") + (room.Players.Count > 1 ? " in company" : "")
        : Stage.ActiveScene.Name;
}
