/*
 * Fills the boot scene in a set order: the Database with the shop and map tables first, then the
 * start-up object, whose GameBootstrapper gets a curtain and a flat sound source hung on that same
 * object, and last the integration screens.
 */
namespace Quarlton.Content;

/// <summary>The first scene: the tables, then the start-up object that builds the game from them.</summary>
internal static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("Database").Add(new Database
        {
            colorsData = ShopTables.Colors,
            bodiesData = ShopTables.Bodies,
            facesData = ShopTables.Faces,
            mapsData = MapTable.Build(),
        });

        SceneObject startUp = scene.Add("GameBootstrapper");
        startUp.Add(new GameBootstrapper
        {
            loadingCurtain = LoadingCurtain.Build(startUp),
            audioSource = SoundKit.AddFlatSource(startUp, GameMixer.Interface),
            audioMixer = GameMixer.Mixer,
            blacklistFilePath = "blacklist.txt",
        });
        IntegrationScreens.Build(scene);
    }
}
