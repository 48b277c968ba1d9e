/*
 * Sets a layer on an object and, by recursion, on its whole subtree, parents first.
 */
namespace Quarlton.Core;

public static class SceneObjectExtensions
{
    public static void SetLayerIncludeChildren(this SceneObject root, Layer layer)
    {
        root.Layer = layer;
        for (int i = 0; i < root.Children.Count; i++)
            root.Children[i].SetLayerIncludeChildren(layer);
    }
}
