/*
 * Sets up one booth per entry of the character table, each with a motionless figure and a camera
 * that renders into that character's preview texture. The booths hang below one inactive object,
 * which must be switched on before they can draw. The table position also indexes
 * FigureLooks.Cast, so both lists must keep the same order.
 */
namespace Quarlton.Content;

/// <summary>Every character before a small camera of its own, which draws its portrait for the shop.</summary>
internal static class PortraitStudio
{
    private const int Pixels = 192;
    /// <summary>
    /// Neighbours stand 20 apart while a camera sees only 5 deep, which keeps them out of each
    /// other's portraits.
    /// </summary>
    private const float Spacing = 20;

    private static readonly Vector3 Place = new(0, 600, 0);

    /// <summary>
    /// Build casts a character's Preview to RenderTarget, so it must hold one made like this.
    /// </summary>
    public static RenderTarget NewPortrait() => new(Pixels, Pixels);

    /// <summary>Built switched off.</summary>
    public static SceneObject Build(Scene scene)
    {
        SceneObject studio = scene.Add("Portrait studio", Place).Inactive();
        foreach ((int id, QuarltonDetail character) in ShopTables.Characters.Quarltons.Index())
        {
            SceneObject booth = studio.Child(character.name, Vector3.UnitX * Spacing * id);
            ClayFigure sitter = ClayFigure.Showcase(FigureLooks.Cast[id].Look);
            sitter.Animator.Enabled = false;
            booth.Child(sitter.Root.At(default, Turn.Yaw(194)));
            booth.Child("Camera", new Vector3(0, 1.61f, -3)).Add(new Camera
            {
                Target = (RenderTarget)character.Preview,
                Background = Color.Clear,
                FieldOfView = 17,
                Far = 5,
                Layers = LayerSet.Of(MenuStage.Layer),
                Atmosphere = MenuStage.Lighting,
            });
        }

        studio.SetLayerIncludeChildren(MenuStage.Layer);
        return studio;
    }
}
