/*
 * Ties each scene name to the method that builds it and each template name to its template.
 * Catalog() starts from the fixed list and adds the menu stage's characters under their own names.
 */
namespace Quarlton.Content;

/// <summary>Every scene, and every template that is asked for by name.</summary>
public static class GameContent
{
    public const string FirstScene = "Boot";

    /// <summary>
    /// Each call builds a new catalog, but the avatar template in it is the one shared instance.
    /// </summary>
    public static Catalog Catalog()
    {
        Catalog catalog = Listed();
        foreach ((string name, Template template) in MenuStage.Characters)
            catalog.Templates.Add(name, template);
        return catalog;
    }

    private static Catalog Listed() => new()
    {
        Scenes =
        {
            [FirstScene] = BootScene.Build,
            [Constants.Scenes.Menu] = MenuScene.Build,
            [SceneLoaderAdditive.PreviewScene] = BarPreviewScene.Build,
            [Constants.Scenes.BarAttack] = BarScene.Build,
            [Constants.Scenes.GymAttack] = GymScene.Build,
            [Constants.Scenes.DungeonAttack] = DungeonScene.Build,
            [Constants.Scenes.DungeonSecondAttack] = CryptScene.Build,
        },
        Templates = { [AvatarTemplate.Name] = AvatarTemplate.Avatar },
    };
}
