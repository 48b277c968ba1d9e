namespace Quarlton.Core;

/// <summary>A component that lets go of services and events before its scene is left.</summary>
public interface IDestroyable
{
    /// <summary>Runs again when the component is destroyed, so it must be safe to run twice.</summary>
    void Release();
}

public static class Destroyables
{
    public static void DestroyAll()
    {
        foreach (IDestroyable destroyable in Stage.ActiveScene.FindAll<IDestroyable>())
            Log.Guard(destroyable.Release);
    }
}
