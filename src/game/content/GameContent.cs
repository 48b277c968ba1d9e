namespace Quarlton.Content;

/// <summary>Every scene, and every template that is asked for by name.</summary>
public static class GameContent
{
    public const string FirstScene = "Boot";

    public static Catalog Catalog() => new()
    {
        Scenes =
        {
            [FirstScene] = BootScene.Build,
            [Constants.Scenes.Menu] = _ => { },
            [Constants.Scenes.BarAttack] = BarScene.Build,
        },
        Templates = { [AvatarTemplate.Name] = AvatarTemplate.Avatar },
    };
}
