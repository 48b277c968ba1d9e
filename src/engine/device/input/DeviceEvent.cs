namespace Quarlton.Engine;

/// <summary>Something that the host reports. Positions are in pixels from the top left, with Y running down.</summary>
public abstract record DeviceEvent;

public sealed record KeyChanged(Key Key, bool Down, bool Repeat = false) : DeviceEvent;

public sealed record TextTyped(string Text) : DeviceEvent;

/// <summary>While the pointer is captured only <paramref name="Delta"/> means anything.</summary>
public sealed record PointerMoved(Vector2 Position, Vector2 Delta) : DeviceEvent;

/// <summary>Positive notches roll away from the player.</summary>
public sealed record WheelTurned(float Notches) : DeviceEvent;

public sealed record FocusChanged(bool Focused) : DeviceEvent;

public sealed record PauseChanged(bool Paused) : DeviceEvent;

public sealed record Resized(int Width, int Height, float Dpi = 96) : DeviceEvent;

/// <summary>A link was opened while the application was running.</summary>
public sealed record LinkOpened(string Link) : DeviceEvent;

public sealed record QuitRequested : DeviceEvent;
