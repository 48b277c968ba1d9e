/*
 * Walks an object's components by index and picks the running ones that implement the asked-for
 * interface. Tell hands each the news through the given delegate, and its collider overload makes
 * that walk over one or two objects.
 */
namespace Quarlton.Engine.Physics;

/// <summary>Finds and calls the running components that implement a listener interface.</summary>
internal static class Listeners
{
    public static bool Any<TListener>(SceneObject? target) where TListener : class
    {
        // With a null target the comparison is false, so the answer is false.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is TListener and Component { IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>Calls those on the collider's object, then those on its body's.</summary>
    public static void Tell<TListener, T>(Collider collider, T news, Action<TListener, T> call) where TListener : class
    {
        // Read before the first call, because a listener may detach the collider from its body.
        SceneObject? bodyObject = collider.Shape?.Body?.Object;
        Tell(collider.Object, news, call);
        if (bodyObject is not null && bodyObject != collider.Object)
            Tell(bodyObject, news, call);
    }

    public static void Tell<TListener, T>(SceneObject target, T news, Action<TListener, T> call) where TListener : class
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            if (!component.IsRunning || component is not TListener listener)
                continue;

            // A listener that throws is logged, and the ones after it are still called.
            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
