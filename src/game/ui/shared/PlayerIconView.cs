/*
 * Live icons subscribe their redraw to a static event, so one UpdateAllViews call reaches them
 * all.
 */
namespace Quarlton.UI;

/// <summary>Shows the player's face; all of them refresh together.</summary>
public sealed class PlayerIconView : Component
{
    public required Picture userFaceIcon;

    private static event Action? onIconUpdated;

    public static void UpdateAllViews() => onIconUpdated?.Invoke();

    protected override void OnCreate() => onIconUpdated += UpdateView;

    protected override void OnStart() => UpdateView();

    /// <summary>
    /// The static event would otherwise keep calling a destroyed view.
    /// </summary>
    protected override void OnDestroy() => onIconUpdated -= UpdateView;

    /// <summary>
    /// An unknown face id falls back to the default face.
    /// </summary>
    private void UpdateView() => userFaceIcon.Texture =
        (Database.Faces.Get(Game.Instance.CustomsData.FaceTextureId) ?? Database.Faces.Get(TexturesData.DefaultIndex))?.Preview;
}
