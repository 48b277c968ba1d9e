using System.Runtime.InteropServices;

namespace Quarlton.Desktop.Tests;

/// <summary>The one thing that the tests need of a window manager: the message that a window's close button sends.</summary>
internal static class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24, BitsPerItem = 32;

    public static void AskToClose(string screen, string window)
    {
        nint display = XOpenDisplay(screen), id = nint.Parse(window);
        nint[] words = [ClientMessage, 0, 1, display, id, XInternAtom(display, "WM_PROTOCOLS", 0), BitsPerItem,
            XInternAtom(display, "WM_DELETE_WINDOW", 0)];
        Array.Resize(ref words, EventWords);
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, words));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
