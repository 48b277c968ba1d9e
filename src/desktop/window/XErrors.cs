using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarlton.Desktop;

/// <summary>
/// The X server's refusals. The client library's own answer to one is to end the process, and a window that is already gone,
/// as when the window manager lets go of it while the game quits, is no reason to.
/// </summary>
internal static unsafe class XErrors
{
    // The error's code and the request's, as the client library lays out its error event on a 64-bit system.
    private const int ErrorCodeOffset = 32, RequestCodeOffset = 33;

    /// <summary>Logs each refusal and goes on. Called once the window system has its display, so that it takes over from it.</summary>
    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess
            || !NativeLibrary.TryLoad("libX11.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out nint set))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, byte*, int>, nint>)set)(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, byte* error)
    {
        Log.Warning($"The X server refused a request (error {error[ErrorCodeOffset]}, request {error[RequestCodeOffset]}); the game goes on.");
        return 0;
    }
}
