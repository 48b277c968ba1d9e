using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarlton.Engine.Sound;

/// <summary>While it lives, keeps Linux's sound library from filling the console with its search for a card that is not there.</summary>
internal readonly unsafe struct AlsaHush : IDisposable
{
    private readonly delegate* unmanaged[Cdecl]<void*, int> setErrorHandler;

    public AlsaHush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint function))
            return;

        setErrorHandler = (delegate* unmanaged[Cdecl]<void*, int>)function;
        setErrorHandler((delegate* unmanaged[Cdecl]<void>)&Ignore);
    }

    public void Dispose()
    {
        if (setErrorHandler != null)
            setErrorHandler(null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
