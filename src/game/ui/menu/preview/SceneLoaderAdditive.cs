namespace Quarlton.UI;

/// <summary>Puts the live bar behind the menu.</summary>
public sealed class SceneLoaderAdditive : Component
{
    public const string PreviewScene = "BarPreview";

    protected override void OnStart() => Stage.Load(PreviewScene, additive: true);
}
