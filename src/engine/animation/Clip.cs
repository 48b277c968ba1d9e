namespace Quarlton.Engine.Animation;

/// <summary>
/// A movement through key poses. It moves every bone that any of its keys names, and a key that leaves one of them out
/// has it at rest. Between keys the bones follow smooth curves that never overshoot. A clip may also have cues: operations that
/// it calls on its animator's object as it passes set times.
/// </summary>
public sealed class Clip
{
    private const float SamplesPerSecond = 60;

    private readonly (float Time, Pose Pose)[] keys;
    private readonly (Quaternion Rotation, Vector3 Offset)[] samples;
    private readonly int spans;

    private Clip((float Time, Pose Pose)[] keys, bool loops)
    {
        if (keys[0].Time != 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new ArgumentException("A clip's keys must start at 0 and go forward in time.", nameof(keys));

        this.keys = keys;
        Loops = loops;
        Length = keys[^1].Time;
        Bones = [.. keys.SelectMany(key => key.Pose.BoneNames).Distinct().Order(StringComparer.Ordinal)];
        spans = (int)MathF.Ceiling(Length * SamplesPerSecond);
        samples = [.. Bones.SelectMany(bone => Enumerable.Range(0, spans + 1).Select(index => Bake(bone, Length * index / spans)))];
    }

    // Shares the baked samples, which never change.
    private Clip(Clip other) => (keys, samples, spans, Loops, Length, Bones) =
        (other.keys, other.samples, other.spans, other.Loops, other.Length, other.Bones);

    public float Length { get; }
    public bool Loops { get; }

    internal string[] Bones { get; }
    internal (float Time, string Operation)[] Cues { get; private init; } = [];

    public static Clip Once(params (float Time, Pose Pose)[] keys) => new(keys, loops: false);

    /// <summary>A cycle of that length, which returns from its last key to its first.</summary>
    public static Clip Loop(float length, params (float Time, Pose Pose)[] keys) => new([.. keys, (length, keys[0].Pose)], loops: true);

    public static Clip Still(Pose pose) => Loop(1 / SamplesPerSecond, (0, pose));

    public Clip Mirrored() => new([.. keys.Select(key => (key.Time, key.Pose.Mirrored()))], Loops) { Cues = Cues };

    /// <summary>
    /// This clip, calling a public operation without arguments on the components of its animator's object each time it passes
    /// <paramref name="time"/> while it shows, but not while it lets go.
    /// </summary>
    public Clip Cue(float time, string operation)
    {
        if (time < 0 || time > Length || (Loops && time == Length))
            throw new ArgumentOutOfRangeException(nameof(time), time, "A cue lies within its clip.");

        // Kept in order of time, a later cue at the same time after the earlier.
        int place = Array.FindIndex(Cues, cue => cue.Time > time);
        if (place < 0)
            place = Cues.Length;
        return new Clip(this) { Cues = [.. Cues[..place], (time, operation), .. Cues[place..]] };
    }

    /// <summary>
    /// Adds the cues from one time of a pass to a later one, which on a loop may run past the end, in the order they come; each
    /// at most once. It runs for every playing clip each frame, so it makes no garbage.
    /// </summary>
    internal void CuesBetween(float start, float end, List<string> cued)
    {
        foreach ((float time, string operation) in Cues)
        {
            if (time >= start && time < end)
                cued.Add(operation);
        }

        // On a loop, those before the start come round again after the end of the pass.
        if (!Loops)
            return;

        foreach ((float time, string operation) in Cues)
        {
            if (time < start && time + Length < end)
                cued.Add(operation);
        }
    }

    internal (Quaternion Rotation, Vector3 Offset) Sample(int track, float time)
    {
        float place = Maths.Clamp01(time / Length) * spans;
        int span = Math.Min((int)place, spans - 1);
        var (from, to) = (samples[track * (spans + 1) + span], samples[track * (spans + 1) + span + 1]);
        return (Quaternion.Lerp(from.Rotation, to.Rotation, place - span), Vector3.Lerp(from.Offset, to.Offset, place - span));
    }

    private (Quaternion, Vector3) Bake(string bone, float time) =>
        (Turn.Euler(Curve(time, pose => pose[bone].Angles)), Curve(time, pose => pose[bone].Offset));

    private Vector3 Curve(float time, Func<Pose, Vector3> channel)
    {
        int key = Math.Min(Array.FindLastIndex(keys, each => each.Time <= time), keys.Length - 2);
        float duration = keys[key + 1].Time - keys[key].Time;
        float t = (time - keys[key].Time) / duration;
        Vector3 eased = Vector3.Lerp(channel(keys[key].Pose), channel(keys[key + 1].Pose), t * t * (3 - 2 * t));
        return eased + (Tangent(key, channel) * (1 - t) - Tangent(key + 1, channel) * t) * t * (1 - t) * duration;
    }

    // The harmonic mean of the slopes on both sides, or flat where the movement turns round.
    private Vector3 Tangent(int key, Func<Pose, Vector3> channel)
    {
        int last = keys.Length - 1;
        if (!Loops && (key == 0 || key == last))
            return Vector3.Zero;

        Vector3 before = Slope((key + last - 1) % last, channel), after = Slope(key % last, channel);
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    private Vector3 Slope(int key, Func<Pose, Vector3> channel) =>
        (channel(keys[key + 1].Pose) - channel(keys[key].Pose)) / (keys[key + 1].Time - keys[key].Time);
}
