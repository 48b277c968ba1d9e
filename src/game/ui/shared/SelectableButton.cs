namespace Quarlton.UI;

/// <summary>A button that can be marked as the chosen one, known by its place among its siblings.</summary>
public class SelectableButton : Component
{
    public SceneObject? highlightedObject;

    public bool IsSelected { get; private set; }

    public int Id => Object.SiblingIndex;

    protected Button button => Object.Get<Button>();

    public void Select() => Highlight(true);

    public void Deselect() => Highlight(false);

    public void SetAction(Action<byte> action) => button.Clicked += () => action((byte)Id);

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    protected override void OnCreate() => Deselect();

    private void Highlight(bool selected)
    {
        IsSelected = selected;
        highlightedObject?.Active = selected;
    }
}
