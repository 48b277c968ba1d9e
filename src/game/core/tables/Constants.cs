/*
 * Gathers shared values and a few lookups that turn map numbers into scene names or pick a map for
 * a game mode. BootstrapState takes the services environment and the menu scene from here. The
 * scene lookups fall back to a usable scene instead of failing, while a random pick by mode also
 * reads the map table in Database, which must exist by then.
 */
namespace Quarlton.Core;

/// <summary>Names, limits and fixed texts that several parts of the game share.</summary>
public static partial class Constants
{
    public const string ServicesEnvironmentName = "production";
    public const string SavePlayerFileName = "playerData", SaveCustomsFileName = "customsData", SaveShopFileName = "shopData";
    public const string playerPath = "FPSCharacter";
    public const string MapPropRoomKey = "map", GameModePropRoomKey = "gameMode";
    /// <summary>
    /// NoCustomId is the highest value a byte can hold, which leaves 0 to 254 for real ids.
    /// </summary>
    public const byte NoCustomId = 255, MaxEmotionsStack = 3, DefaultOpenedEmotion = 12;
    public const int MaxPlayersInOpenWorldMap = 32, MaxPlayersInOpenWorldLobby = 192;

    /// <summary>
    /// Looked up by name on each read, so the layer's name must match this string.
    /// </summary>
    public static Layer PlayerLayer => Layer.Named("Agent");

    public static class Scenes
    {
        public const string Menu = "Menu";
        public const string BarAttack = "BarAttack", GymAttack = "GymAttack";
        public const string DungeonAttack = "DungeonAttack", DungeonSecondAttack = "DungeonSecondAttack";

        /// <summary>
        /// Menu, COUNT and numbers outside the enum all end in the last arm and give the menu
        /// scene. A new map needs its own arm here, or it opens the menu.
        /// </summary>
        public static string GetGameScene(GameSceneType map) => map switch
        {
            GameSceneType.BarAttack => BarAttack,
            GameSceneType.GymAttack => GymAttack,
            GameSceneType.DungeonAttack => DungeonAttack,
            GameSceneType.DungeonSecondAttack => DungeonSecondAttack,
            _ => Menu,
        };

        public static string GetMenuScene(GameSceneType _) => Menu;

        /// <summary>
        /// A random scene whose default mode is <paramref name="mode"/>; any for NONE, and the bar when none has that mode.
        /// </summary>
        public static GameSceneType GetRandomScene(GameModeType mode)
        {
            // COUNT closes the enum, so a map added before it is considered without a change here.
            // A map with no row in the table counts as Standart, the default of MapPreferences.
            // For NONE the table is not read at all.
            GameSceneType[] fitting =
            [
                .. Enumerable.Range(0, (int)GameSceneType.COUNT)
                    .Select(number => (GameSceneType)number)
                    .Where(map => mode == GameModeType.NONE || Database.MapsSetup.GetPreferences(map).GameMode == mode),
            ];
            return fitting.Length > 0 ? fitting.GetRandom() : GameSceneType.BarAttack;
        }
    }

    public static class NotifyText
    {
        public const string NotFoundRoom = "Unable to find room with this name.";
        /// <summary>
        /// The 4 is plain text, tied to no constant, so a changed limit must be changed here by
        /// hand.
        /// </summary>
        public const string SmallCreateRoomName = "Room name must be at least 4 characters long.";
        public const string SomethingWrongCreateRoom = "Something wrong. Try another room name.";
        public const string SuccesSkinSave = "The skin has been successfully saved!";
        public const string NotEnoughCoins = "Not enough coins for this.";
        public const string SuccessBuySkin = "The skin has been successfully bought!";
        public const string SuccesNicknameChange = "Your name was successfully changed!";
        public const string NicknameEmpty = "Your nickname can't be empty.";
        public const string NicknameCensored = "Nickname has unacceptable words.";
        public const string NeedChangeNickname = "Nickname must be changed!";
        public const string ServerError = "Something wrong. Try later.";
        public const string ReportSucces = "The player has been successfully reported.";
    }
}
