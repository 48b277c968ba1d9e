namespace Quarlton.Content;

/// <summary>The first scene: the tables, then the start-up object that builds the game from them.</summary>
internal static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("Database").Add(new Database
        {
            colorsData = new ColorsData([]),
            bodiesData = new TexturesData([]),
            facesData = new TexturesData([]),
            mapsData = MapTable.Build(),
        });

        SceneObject startUp = scene.Add("GameBootstrapper");
        startUp.Add(new GameBootstrapper { blacklistFilePath = "blacklist.txt" });
    }
}
