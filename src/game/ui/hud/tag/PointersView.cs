/*
 * Spawns its pointers once at start and moves them in every late update. AddHunterPointer occupies
 * the first free pointer and stores the hunter's view id in it, by which RemoveHunterPointer finds
 * it again and frees it.
 */
namespace Quarlton.UI;

/// <summary>A pool of markers for the hunters: one for every other place in the room.</summary>
public sealed class PointersView : Component
{
    public required Template<Pointer> pointerTemplate;
    public Vector2 borderOffsets = new(48);

    public Pointer[] pointers { get; private set; } = [];

    public void AddHunterPointer(Player hunter)
    {
        if (pointers.FirstOrDefault(pointer => !pointer.IsOccupied) is not { } free)
            return;

        free.ViewID = hunter.View.Id;
        free.SetTarget(hunter.Transform);
    }

    public void RemoveHunterPointer(int viewId) =>
        pointers.FirstOrDefault(pointer => pointer.IsOccupied && pointer.ViewID == viewId)?.ClearTarget();

    protected override void OnStart()
    {
        // A room for 8 gives 7 pointers. Max keeps a MaxPlayers of 0 from giving -1, which Range
        // rejects with an exception.
        int count = Multiplayer.Room is { } room ? Math.Max(0, room.Options.MaxPlayers - 1) : 1;
        pointers = [.. Enumerable.Range(0, count).Select(_ => Services.Require<GameFactory>().SpawnUnder(pointerTemplate, Object))];
        foreach (Pointer pointer in pointers)
            pointer.Init(borderOffsets.X, borderOffsets.Y, Object.Get<Widget>().Canvas!);
    }

    protected override void OnLateUpdate()
    {
        foreach (Pointer pointer in pointers)
            pointer.UpdatePosition();
    }
}
