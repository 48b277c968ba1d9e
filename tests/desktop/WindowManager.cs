/*
 * Calls Xlib directly to send a window the message of a close button and to read a single pixel of
 * the screen. AskToClose and PixelAt each open their own connection to the named display and close
 * it before they return, so they share no state and need no order between them. Display, window,
 * atom and image handles all travel as plain nint values.
 */
using System.Runtime.InteropServices;

namespace Quarlton.Desktop.Tests;

/// <summary>What the tests need of a window manager that they do not start: the message of a close button, and the screen's pixels.</summary>
internal static class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24, BitsPerItem = 32, ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    public static void AskToClose(string screen, string window)
    {
        nint display = XOpenDisplay(screen), id = nint.Parse(window);
        // An XClientMessageEvent laid out by hand, one field to each 8-byte word of a 64-bit
        // process: type, serial, sent flag, display, window, message type, format, then the first
        // item of data. The order must stay as it is.
        nint[] words = [ClientMessage, 0, 1, display, id, XInternAtom(display, "WM_PROTOCOLS", 0), BitsPerItem,
            XInternAtom(display, "WM_DELETE_WINDOW", 0)];
        // Xlib takes a whole XEvent, which is 24 longs, so the words after the first eight are
        // filled with zeros.
        Array.Resize(ref words, EventWords);
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, words));
        // Closing the connection also flushes the queued event to the server.
        _ = XCloseDisplay(display);
    }

    /// <summary>The colour that the screen shows at a point, as 0xRRGGBB.</summary>
    public static uint PixelAt(string screen, int x, int y)
    {
        nint display = XOpenDisplay(screen), image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, AllPlanes, ZPixmap);
        // Keeps the low 24 bits, so that a padding or alpha byte above them does not reach the
        // result.
        uint colour = (uint)XGetPixel(image, 0, 0) & 0xFFFFFF;
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return colour;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Library)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
