using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quarlton.Engine.Sound;

namespace Quarlton.Engine.Tests.Sound;

/// <summary>
/// The machine's default sound output, which OpenAL's wave writer plays into a link. The link points at a pipe that the test
/// listens to, as to a headset that can be pulled out, and then at a file, as at the speakers that take over.
/// </summary>
internal sealed class Headset : IDisposable
{
    public const int Channels = 2;

    private static readonly string Folder = Directory.CreateTempSubdirectory("quarlton-openal-").FullName;
    private static readonly string Output = Path.Combine(Folder, "output");

    private readonly FileStream listening;
    private readonly MemoryStream received = new();
    private int soundStart = -1;

    private Headset(FileStream listening) => this.listening = listening;

    /// <summary>Plugs a headset in and opens the game's output on the machine's default device, which is the headset.</summary>
    public static Headset PlugIn()
    {
        string pipe = Path.Combine(Folder, Path.GetRandomFileName());
        Assert.Equal(0, MakePipe(pipe, Convert.ToInt32("600", 8)));
        PointOutputAt(pipe);

        // Each end of a pipe waits for the other to open.
        Task<FileStream> opening = Task.Run(() => new FileStream(pipe, FileMode.Open, FileAccess.Read));
        Assert.True(SoundOutput.OpenSpeakers());
        return new Headset(opening.GetAwaiter().GetResult());
    }

    /// <summary>Makes a file the machine's default output from now on, or with null a place that cannot be opened.</summary>
    public static void PointOutputAt(string? file)
    {
        File.Delete(Output);
        File.CreateSymbolicLink(Output, file ?? Path.Combine(Folder, "absent", "speakers.wav"));
    }

    /// <summary>Samples of a wave file from some time on, left and right in turn.</summary>
    public static float[] Samples(string file, float fromSeconds)
    {
        byte[] wave = File.Exists(file) ? File.ReadAllBytes(file) : [];
        return Sound(wave, wave.AsSpan().IndexOf("data"u8) + 8, fromSeconds, wave.Length);
    }

    /// <summary>The next stretch of what the headset is sent, waiting for it.</summary>
    public float[] Hear(float seconds)
    {
        int wanted = (int)(seconds * SoundClip.SampleRate) * Channels * sizeof(float);
        long from = received.Length;
        byte[] chunk = new byte[wanted];
        while (soundStart < 0 || received.Length - Math.Max(from, soundStart) < wanted)
        {
            int read = listening.Read(chunk);
            Assert.True(read > 0, "The device stopped sending sound.");
            received.Write(chunk, 0, read);
            if (soundStart < 0 && received.GetBuffer().AsSpan(0, (int)received.Length).IndexOf("data"u8) is >= 0 and int header)
                soundStart = header + 8;
        }

        int end = soundStart + (int)(received.Length - soundStart) / sizeof(float) * sizeof(float);
        return Sound(received.GetBuffer(), end - wanted, 0, end);
    }

    /// <summary>Pulls the headset out: the next sound that the device sends finds nobody listening.</summary>
    public void Dispose() => listening.Dispose();

    private static float[] Sound(byte[] wave, int start, float fromSeconds, int end)
    {
        start += (int)(fromSeconds * SoundClip.SampleRate) * Channels * sizeof(float);
        return start < 8 || start > end ? [] : [.. MemoryMarshal.Cast<byte, float>(wave.AsSpan(start, (end - start) / 4 * 4))];
    }

    // OpenAL reads its settings once in a process, so they are given before anything in it opens the library.
    [ModuleInitializer]
    internal static void SetUpOpenAl()
    {
        if (!OperatingSystem.IsLinux())
            return;

        string settings = Path.Combine(Folder, "alsoft.conf");
        File.WriteAllText(settings, $"""
            [general]
            drivers = wave
            sample-type = float32
            channels = stereo
            frequency = {SoundClip.SampleRate}
            [wave]
            file = {Output}
            """);
        if (SetNativeVariable("ALSOFT_CONF", settings) != 0)
            throw new InvalidOperationException("OpenAL's settings could not be given.");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(Folder, recursive: true);
    }

    // The runtime keeps a copy of the environment, which native libraries do not read.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrite = true);

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe(string path, int mode);
}
