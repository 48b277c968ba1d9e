using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace Quarlton.Engine.Sound;

/// <summary>An open OpenAL device with its context.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Frequency = 0x1007, Channels = 0x1990, SampleType = 0x1991, Stereo = 0x1501, Floats = 0x1406;
    private const int Limiter = 0x199A;

    /// <summary>Lifts the mix to the level of other programs; the limiter catches the odd pile-up of blows.</summary>
    private const float OutputGain = 1.7f;

    private readonly ALContext api;
    private readonly Silk.NET.OpenAL.Device* device;
    private readonly Context* context;

    private SoundDevice(INativeContext library, ALContext api, Silk.NET.OpenAL.Device* device, int* attributes, bool isLoopback)
    {
        this.api = api;
        this.device = device;
        context = api.CreateContext(device, attributes);
        api.MakeContextCurrent(context);
        Al = new AL(library);
        Al.SetListenerProperty(ListenerFloat.Gain, OutputGain);
        IsLoopback = isLoopback;

        // Sources work out their own gain for the distance.
        Al.DistanceModel(DistanceModel.None);
    }

    public AL Al { get; }
    public bool IsLoopback { get; }

    public static SoundDevice? OpenDefault()
    {
        if (LoadLibrary() is not { } library)
            return null;

        using var hush = new AlsaHush();
        var api = new ALContext(library);
        var device = api.OpenDevice(null);
        int* attributes = stackalloc int[] { Limiter, 1, 0 };
        return device == null ? null : new SoundDevice(library, api, device, attributes, isLoopback: false);
    }

    public static SoundDevice OpenLoopback()
    {
        INativeContext library = LoadLibrary() ?? throw new DllNotFoundException("OpenAL could not be loaded.");
        var api = new ALContext(library);
        var open = (delegate* unmanaged[Cdecl]<byte*, Silk.NET.OpenAL.Device*>)api.GetProcAddress(null, "alcLoopbackOpenDeviceSOFT");
        int* attributes = stackalloc int[] { Frequency, SoundClip.SampleRate, Channels, Stereo, SampleType, Floats, Limiter, 1, 0 };
        return new SoundDevice(library, api, open(null), attributes, isLoopback: true);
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
        api.MakeContextCurrent(null);
        api.DestroyContext(context);
        api.CloseDevice(device);
    }

    // The binding's own search would miss the library's file name on Windows.
    private static LamdaNativeContext? LoadLibrary() => NativeLibrary.TryLoad("openal", typeof(SoundDevice).Assembly, null, out nint handle)
        ? new LamdaNativeContext(name => NativeLibrary.TryGetExport(handle, name, out nint address) ? address : 0)
        : null;
}
