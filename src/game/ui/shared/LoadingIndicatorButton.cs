namespace Quarlton.UI;

/// <summary>A button that cannot be used, and may change its face, while something loads.</summary>
public sealed class LoadingIndicatorButton : Component
{
    /// <summary>When unset, the button on this object.</summary>
    public Button? selectable;

    public bool changeViewOnLoading;
    public SceneObject? defaultViewObject, inLoadingViewObject;

    public Button Button => selectable ?? Object.Get<Button>();

    public void SetLoading(bool isLoading)
    {
        if ((selectable ?? Object.Find<Button>()) is not { } button)
        {
            Log.Warning("LoadingIndicatorButton: 'selectable' (Button) is null.");
            return;
        }

        // A hidden button takes the state too, so that it comes back as its request left it.
        if (IsDestroyed)
        {
            Log.Warning("LoadingIndicatorButton: object is inactive or destroyed.");
            return;
        }

        button.Interactable = !isLoading;
        if (!changeViewOnLoading)
            return;

        ShowView(defaultViewObject, !isLoading, nameof(defaultViewObject));
        ShowView(inLoadingViewObject, isLoading, nameof(inLoadingViewObject));
    }

    private static void ShowView(SceneObject? view, bool show, string name)
    {
        if (view.Exists())
            view.Active = show;
        else
            Log.Warning($"LoadingIndicatorButton: '{name}' is not assigned.");
    }
}
