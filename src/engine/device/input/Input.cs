using System.Collections.Concurrent;

namespace Quarlton.Engine;

/// <summary>Keyboard and pointer as of this frame. While text is being entered, keyboard keys read as untouched.</summary>
public static class Input
{
    /// <summary>This frame's events in order, for those who need each one.</summary>
    public static IReadOnlyList<DeviceEvent> Events => State.Events;

    public static Vector2 PointerPosition => State.PointerPosition;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool HasFocus => State.HasFocus;
    public static bool ShiftHeld => State.Held.Contains(Key.LeftShift) || State.Held.Contains(Key.RightShift);

    /// <summary>Set by the game to hide the pointer and read only its movement.</summary>
    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    /// <summary>Set while a text field has the focus.</summary>
    public static bool TextEntry
    {
        get => State.TextEntry;
        set => State.TextEntry = value;
    }

    private static InputState State => Runtime.Current.Input;

    /// <summary>Queues an event for the next frame. Safe from any thread.</summary>
    public static void Post(DeviceEvent deviceEvent) => State.Post(deviceEvent);

    public static bool IsHeld(Key key) => Reaches(key) && State.Held.Contains(key);

    public static bool WasPressed(Key key) => Reaches(key) && State.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Reaches(key) && State.Released.Contains(key);

    /// <summary>Uses up this frame's press of a key, so that nothing later in the frame acts on it too.</summary>
    public static bool TakePress(Key key) => Reaches(key) && State.Pressed.Remove(key);

    // The key that ends a text entry belongs to the entry too.
    private static bool Reaches(Key key) => key >= Key.MouseLeft || !(State.TextEntry || State.FrameBeganInTextEntry);
}

/// <summary>The input of one run: events in, the state that they add up to out.</summary>
internal sealed class InputState
{
    private readonly ConcurrentQueue<DeviceEvent> posted = new();

    public List<DeviceEvent> Events { get; } = [];
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public HashSet<Key> Released { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Resized Display { get; private set; } = new(1280, 720);
    public bool HasFocus { get; private set; } = true;
    public bool PointerCaptured { get; set; }
    public bool TextEntry { get; set; }
    public bool FrameBeganInTextEntry { get; private set; }

    public void Post(DeviceEvent deviceEvent) => posted.Enqueue(deviceEvent);

    public void BeginFrame()
    {
        Events.Clear();
        Pressed.Clear();
        Released.Clear();
        PointerDelta = default;
        FrameBeganInTextEntry = TextEntry;
        while (posted.TryDequeue(out DeviceEvent? deviceEvent))
            Apply(deviceEvent);
    }

    private void Apply(DeviceEvent deviceEvent)
    {
        Events.Add(deviceEvent);
        switch (deviceEvent)
        {
            case KeyChanged { Down: true } change when Held.Add(change.Key):
                Pressed.Add(change.Key);
                break;
            case KeyChanged { Down: false } change when Held.Remove(change.Key):
                Released.Add(change.Key);
                break;
            case PointerMoved move:
                PointerPosition = move.Position;
                PointerDelta += move.Delta;
                break;
            case Resized size:
                Display = size;
                break;
            case FocusChanged focus:
                HasFocus = focus.Focused;

                // A key let go in another window is never reported.
                foreach (Key key in HasFocus ? [] : Held.ToArray())
                    Apply(new KeyChanged(key, Down: false));
                break;
        }
    }
}
