using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace Quarlton.Engine.Sound;

/// <summary>An open OpenAL device with its context.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Frequency = 0x1007, Channels = 0x1990, SampleType = 0x1991, Stereo = 0x1501, Floats = 0x1406;
    private const int Limiter = 0x199A, Connected = 0x313, FullName = 0x1013;

    /// <summary>Lifts the mix to the level of other programs; the limiter catches the odd pile-up of blows.</summary>
    private const float OutputGain = 1.7f;

    private readonly ALContext api;
    private readonly Silk.NET.OpenAL.Device* device;
    private readonly Context* context;
    private readonly int[] attributes;
    private readonly delegate* unmanaged[Cdecl]<Silk.NET.OpenAL.Device*, int, int, int*, void> getNumbers;
    private readonly delegate* unmanaged[Cdecl]<Silk.NET.OpenAL.Device*, byte*, int*, byte> reopen;
    private readonly bool tellsOfLoss;

    private SoundDevice(INativeContext library, ALContext api, Silk.NET.OpenAL.Device* device, int[] attributes, bool isLoopback)
    {
        this.api = api;
        this.device = device;
        this.attributes = attributes;
        fixed (int* list = attributes)
            context = api.CreateContext(device, list);
        getNumbers = (delegate* unmanaged[Cdecl]<Silk.NET.OpenAL.Device*, int, int, int*, void>)api.GetProcAddress(device, "alcGetIntegerv");
        tellsOfLoss = api.IsExtensionPresent(device, "ALC_EXT_disconnect");
        if (api.IsExtensionPresent(device, "ALC_SOFT_reopen_device"))
            reopen = (delegate* unmanaged[Cdecl]<Silk.NET.OpenAL.Device*, byte*, int*, byte>)api.GetProcAddress(device, "alcReopenDeviceSOFT");
        api.MakeContextCurrent(context);
        Al = new AL(library);
        Al.SetListenerProperty(ListenerFloat.Gain, OutputGain);
        IsLoopback = isLoopback;

        // Sources work out their own gain for the distance.
        Al.DistanceModel(DistanceModel.None);
    }

    public AL Al { get; }
    public bool IsLoopback { get; }

    /// <summary>False once the device has gone away, as headphones that are pulled out. A library that cannot tell says true.</summary>
    public bool IsConnected
    {
        get
        {
            int connected = 1;
            if (tellsOfLoss)
                getNumbers(device, Connected, 1, &connected);
            return connected != 0;
        }
    }

    /// <summary>Whether <see cref="Reopen"/> can move this device, its context, sources and buffers with it, to another output.</summary>
    public bool CanReopen => reopen != null;

    public string Name
    {
        get
        {
            var name = (delegate* unmanaged[Cdecl]<Silk.NET.OpenAL.Device*, int, byte*>)api.GetProcAddress(device, "alcGetString");
            return Marshal.PtrToStringUTF8((nint)name(device, FullName)) ?? "";
        }
    }

    public static SoundDevice? OpenDefault()
    {
        if (LoadLibrary() is not { } library)
            return null;

        using var hush = new AlsaHush();
        var api = new ALContext(library);
        var device = api.OpenDevice(null);
        return device == null ? null : new SoundDevice(library, api, device, [Limiter, 1, 0], isLoopback: false);
    }

    public static SoundDevice OpenLoopback()
    {
        INativeContext library = LoadLibrary() ?? throw new DllNotFoundException("OpenAL could not be loaded.");
        var api = new ALContext(library);
        var open = (delegate* unmanaged[Cdecl]<byte*, Silk.NET.OpenAL.Device*>)api.GetProcAddress(null, "alcLoopbackOpenDeviceSOFT");
        int[] attributes = [Frequency, SoundClip.SampleRate, Channels, Stereo, SampleType, Floats, Limiter, 1, 0];
        return new SoundDevice(library, api, open(null), attributes, isLoopback: true);
    }

    /// <summary>Moves to the system's current default output, keeping the context and all that it holds.</summary>
    public bool Reopen()
    {
        using var hush = new AlsaHush();
        fixed (int* list = attributes)
            return reopen(device, null, list) != 0;
    }

    public float[] Render(int frames)
    {
        var samples = new float[frames * 2];
        var render = (delegate* unmanaged[Cdecl]<void*, float*, int, void>)api.GetProcAddress(device, "alcRenderSamplesSOFT");
        fixed (float* start = samples)
            render(device, start, frames);
        return samples;
    }

    public void Dispose()
    {
        // A device that replaces this one may have made its own context current already.
        if (api.GetCurrentContext() == context)
            api.MakeContextCurrent(null);
        api.DestroyContext(context);
        api.CloseDevice(device);
    }

    // The binding's own search would miss the library's file name on Windows.
    private static LamdaNativeContext? LoadLibrary() => NativeLibrary.TryLoad("openal", typeof(SoundDevice).Assembly, null, out nint handle)
        ? new LamdaNativeContext(name => NativeLibrary.TryGetExport(handle, name, out nint address) ? address : 0)
        : null;
}
