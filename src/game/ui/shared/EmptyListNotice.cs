namespace Quarlton.UI;

/// <summary>Shows the widget on its object only while a list has no rows.</summary>
public sealed class EmptyListNotice : Component
{
    public required SceneObject rows;

    protected override void OnLateUpdate()
    {
        bool hasRows = false;
        for (int i = 0; i < rows.Children.Count; i++)
            hasRows |= rows.Children[i].Active;
        Object.Get<Widget>().Alpha = hasRows ? 0 : 1;
    }
}
