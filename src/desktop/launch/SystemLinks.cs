using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quarlton.Desktop;

/// <summary>
/// Links that the system hands to the game as events rather than on its command line, as macOS does with one that a player opens:
/// the window's events carry it as a dropped file.
/// </summary>
internal static unsafe class SystemLinks
{
    private const string Scheme = "quarlton:";

    private static LinkQueue? links;

    /// <summary>Listens from now on, and takes the link that the game was opened with, when the system sent that as an event.</summary>
    public static void Listen(LinkQueue into)
    {
        links = into;
        SDL_AddEventWatch(&Watch, 0);
        SDL_PumpEvents();
    }

    // Called on the main thread, while the window's events are pumped.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint unused, SDL_Event* happened)
    {
        if (happened->Type == SDL_EventType.SDL_EVENT_DROP_FILE && happened->drop.GetData() is { } link
            && link.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
        {
            links?.Arrive(link);
        }

        return true;
    }
}
