namespace Quarlton.Desktop;

/// <summary>What a desktop can do for the game: a clipboard and a browser, but no vibrator.</summary>
internal sealed class DesktopDevice(GameWindow window) : Device
{
    public override string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    protected override void Launch(string address)
    {
        if (!SDL.SDL3.SDL_OpenURL(address))
            Log.Warning($"'{address}' could not be opened: {SDL.SDL3.SDL_GetError()}");
    }
}
