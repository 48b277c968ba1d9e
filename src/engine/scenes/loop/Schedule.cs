/*
 * Keeps a start queue, one list per frame callback and a list of timed destructions. Add files a
 * component under the callbacks its type overrides, and Listings records as bits which lists hold
 * it. Run first empties the start queue, then calls one list and drops those no longer running,
 * clearing their bit so that a later Add lists them again.
 */
using System.Reflection;

namespace Quarlton.Engine;

/// <summary>Who is to be started, stepped, updated and destroyed. A component is listed only for the callbacks that it overrides.</summary>
internal sealed class Schedule
{
    private static readonly Callback[] PerFrame = [Callback.FixedStep, Callback.Update, Callback.LateUpdate];

    private readonly Dictionary<Type, int> overridesByType = [];
    private readonly List<Component>[] lists = [[], [], []];
    private readonly Queue<Component> unstarted = [];
    private readonly List<(IMortal Victim, float Time)> doomed = [];

    public void Add(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);

        int wanted = OverridesOf(component.GetType());
        for (int slot = 0; slot < lists.Length; slot++)
        {
            // Only lists that lack the component take it: with wanted 6 and Listings 2, the
            // remainder is 4, so it joins slot 2 alone and is not called twice.
            if (((wanted & ~component.Listings) >> slot & 1) != 0)
                lists[slot].Add(component);
        }

        component.Listings = wanted;
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out Component? component))
            component.StartOnce();
    }

    public void Run(Callback callback)
    {
        RunStarts();
        // The three callbacks must stay consecutive in the enum, in the order of PerFrame, as the
        // difference is both list index and bit number.
        int slot = callback - Callback.FixedStep, kept = 0;
        List<Component> list = lists[slot];
        for (int i = 0, count = list.Count; i < list.Count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.Listings &= ~(1 << slot);
                continue;
            }

            list[kept++] = component;
            // Components added during this pass are kept but wait for the next one.
            if (i < count && component.IsStarted)
                component.Call(callback);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void DestroyLater(IMortal victim, float seconds) => doomed.Add((victim, Clock.Time + seconds));

    public void RunDestruction()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            var (victim, time) = doomed[i];
            // A delay of 0 is due at the next call, and the count is read anew, so victims doomed
            // during the pass are handled in it too.
            if (time > Clock.Time && !victim.IsDestroyed)
                doomed[kept++] = doomed[i];
            else if (victim is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)victim).DestroyNow();
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private int OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out int bits))
            return bits;

        for (int slot = 0; slot < PerFrame.Length; slot++)
        {
            // The lookup finds the most derived version, so a declaring type other than Component
            // means an override.
            MethodInfo method = type.GetMethod($"On{PerFrame[slot]}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (method.DeclaringType != typeof(Component))
                bits |= 1 << slot;
        }

        return overridesByType[type] = bits;
    }
}
