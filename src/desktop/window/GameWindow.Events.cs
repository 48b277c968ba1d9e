/*
 * Carries input and window changes from SDL to the engine, and the engine's wishes about pointer
 * and text back to SDL. PumpEvents first applies those wishes, then drains the queue, and last
 * compares the window's size with the one it announced before. An event that switches fullscreen
 * is swallowed; the others go through Translate, which gives null for what the engine need not
 * hear. The fields remember what was last applied or posted, so that changes alone are passed on.
 */
using SDL;
using static SDL.SDL3;

namespace Quarlton.Desktop;

// The system's events, told to the engine in its own words.
public sealed unsafe partial class GameWindow
{
    private const float StandardDpi = 96;

    /// <summary>
    /// Keys that switched fullscreen and have not been released yet.
    /// </summary>
    private readonly HashSet<SDL_Scancode> fullscreenKeys = [];
    /// <summary>
    /// Starts at zero, so the first real size is posted too.
    /// </summary>
    private (int Width, int Height, float Dpi) announcedSize;
    private bool pointerCaptured, takesText, minimised;

    /// <summary>Posts what has happened since the last call, and captures the pointer or takes text as the game now asks.</summary>
    public void PumpEvents()
    {
        // Comes before the queue is read because Moved scales its steps by pointerCaptured.
        FollowGame();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (!SwitchesFullscreen(happened) && Translate(happened) is { } translated)
            {
                Input.Post(translated);
            }
        }

        // Asking once after the queue is empty posts one Resized at most, however many steps a
        // drag took, and catches a fullscreen switch made in the loop.
        AnnounceSize();
    }

    private void FollowGame()
    {
        if (pointerCaptured != Input.PointerCaptured)
        {
            pointerCaptured = Input.PointerCaptured;
            SDL_SetWindowRelativeMouseMode(window, pointerCaptured);
        }

        if (takesText != Input.TextEntry)
        {
            takesText = Input.TextEntry;
            _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    private void AnnounceSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (int, int, float Dpi) size = (width, height, StandardDpi * SDL_GetWindowDisplayScale(window));
        // A size of zero is neither posted nor remembered. The scale counts as well: at 1.5 the
        // DPI is 96 * 1.5 = 144, and a change in it alone is announced.
        if (size != announcedSize && width > 0 && height > 0)
        {
            announcedSize = size;
            Input.Post(new Resized(width, height, size.Dpi));
        }
    }

    // The game never hears these keys, down, repeated or up: a focused text field would take the Enter.
    private bool SwitchesFullscreen(in SDL_Event happened)
    {
        if (happened.Type is not (SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP))
            return false;

        SDL_KeyboardEvent key = happened.key;
        // True just for a key whose press was swallowed, so the game still gets the release of
        // every press it heard.
        if (!key.down)
            return fullscreenKeys.Remove(key.scancode);

        bool withAlt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // Alt is required for both Enter keys, as the "or" belongs to the pattern, but not for
        // F11. Add comes last, so that a key is noted only when it switches.
        if (!key.repeat && (key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || withAlt && key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER)
            && fullscreenKeys.Add(key.scancode))
            Fullscreen = !Fullscreen;

        // Repeats of a held key are swallowed even once Alt is up, while a plain Enter was never
        // added and passes through.
        return fullscreenKeys.Contains(key.scancode);
    }

    private DeviceEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_QUIT => new QuitRequested(),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP =>
            Changed(KeyNames.Of(happened.key.scancode), happened.key.down, happened.key.repeat),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP =>
            Changed(KeyNames.Of(happened.button.Button), happened.button.down, repeat: false),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextTyped(happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => Moved(happened.motion),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(happened.wheel.y),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new FocusChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new FocusChanged(false),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => Minimised(true),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED => Minimised(false),
        _ => null,
    };

    /// <summary>
    /// A key without a name in the engine gives null, and PumpEvents drops it.
    /// </summary>
    private static KeyChanged? Changed(Key key, bool down, bool repeat) => key == Key.None ? null : new KeyChanged(key, down, repeat);

    // The system counts in points and the engine in pixels; a captured pointer reports the mouse's own steps.
    private PointerMoved Moved(in SDL_MouseMotionEvent motion)
    {
        // At a density of 2, the point (100, 50) becomes pixel (200, 100), and a step of 3 becomes
        // 6, or stays 3 while captured.
        float density = SDL_GetWindowPixelDensity(window);
        Vector2 position = new(motion.x, motion.y), delta = new(motion.xrel, motion.yrel);
        return new PointerMoved(position * density, pointerCaptured ? delta : delta * density);
    }

    // A window is also "restored" from being maximised, which ends no pause.
    private PauseChanged? Minimised(bool now) => minimised == now ? null : new PauseChanged(minimised = now);
}
