namespace Quarlton.Piloting;

// Commands for what the game sounds like, which a virtual screen has no card to play.
internal sealed partial class ScriptCommands
{
    private const double LoudnessEvery = 0.25;

    private SoundOutput? recorder;
    private List<float>? recording;
    private string recordingFile = "";

    /// <summary>Mixes what the player hears into a wave file, from now until "record" comes again without one.</summary>
    public void Record(string file = "")
    {
        if (recording is not null)
        {
            pilot.FrameEnded -= Capture;
            Save(recordingFile, [.. recording]);
            recording = null;
        }

        if (file == "")
            return;

        recorder ??= SoundOutput.OpenRecorder();
        (recording, recordingFile) = ([], file);
        pilot.FrameEnded += Capture;
    }

    private void Capture() => recording!.AddRange(recorder!.Record((float)pilot.FrameSeconds));

    // Says how loud each stretch was, in decibels of full scale, so that a script's log shows what was heard.
    private static void Save(string file, float[] mix)
    {
        int stretch = (int)(LoudnessEvery * SoundClip.SampleRate) * 2;
        for (int start = 0; start < mix.Length; start += stretch)
        {
            float[] part = mix[start..Math.Min(mix.Length, start + stretch)];
            double level = Math.Sqrt(part.Average(sample => (double)sample * sample));
            Console.WriteLine($"Heard {start / 2.0 / SoundClip.SampleRate:0.00} s: {20 * Math.Log10(level + 1e-9):0} dB");
        }

        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(36 + mix.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(mix.Length * 2);
        foreach (float sample in mix)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
