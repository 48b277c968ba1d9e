using SDL;
using static SDL.SDL_Scancode;

namespace Quarlton.Desktop;

/// <summary>The engine's names for the system's keys and buttons; <see cref="Key.None"/> for those that the game has no use for.</summary>
internal static class KeyNames
{
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };

    public static Key Of(SDL_Scancode position) => position switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (position - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_3 => Key.Digit1 + (position - SDL_SCANCODE_1),
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,

        // On a Mac the command key does what control does elsewhere.
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_LGUI => Key.LeftControl,
        SDL_SCANCODE_RCTRL or SDL_SCANCODE_RGUI => Key.RightControl,
        _ => Key.None,
    };
}
