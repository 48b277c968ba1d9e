namespace Quarlton.UI;

/// <summary>Shows the player's face; all of them refresh together.</summary>
public sealed class PlayerIconView : Component
{
    public required Picture userFaceIcon;

    private static event Action? onIconUpdated;

    public static void UpdateAllViews() => onIconUpdated?.Invoke();

    /// <summary>The picture of a face id, as the backend lists it for any user. An unknown id gets the default face.</summary>
    public static Texture? FaceOf(int id) => (Database.Faces.Get(id) ?? Database.Faces.Get(TexturesData.DefaultIndex))?.Preview;

    protected override void OnCreate() => onIconUpdated += UpdateView;

    protected override void OnStart() => UpdateView();

    protected override void OnDestroy() => onIconUpdated -= UpdateView;

    private void UpdateView() => userFaceIcon.Texture = FaceOf(Game.Instance.CustomsData.FaceTextureId);
}
