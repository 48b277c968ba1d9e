using System.Collections.Immutable;

namespace Quarlton.Engine.Animation;

/// <summary>How far some bones, known by name, are turned and moved from rest. Each change gives a new pose.</summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(ImmutableDictionary<string, BonePose>.Empty);

    private readonly ImmutableDictionary<string, BonePose> bones;

    private Pose(ImmutableDictionary<string, BonePose> bones) => this.bones = bones;

    internal IEnumerable<string> BoneNames => bones.Keys;

    internal BonePose this[string bone] => bones.GetValueOrDefault(bone);

    /// <summary>Sets a bone's angles, as <see cref="Turn.Euler(float, float, float)"/> takes them.</summary>
    public Pose Turned(string bone, float pitch, float yaw = 0, float roll = 0) =>
        new(bones.SetItem(bone, this[bone] with { Angles = new Vector3(pitch, yaw, roll) }));

    /// <summary>Sets a bone's offset, in its parent's space.</summary>
    public Pose Moved(string bone, float x, float y, float z) =>
        new(bones.SetItem(bone, this[bone] with { Offset = new Vector3(x, y, z) }));

    /// <summary>This pose with the bones of another laid over it.</summary>
    public Pose With(Pose other) => new(bones.SetItems(other.bones));

    /// <summary>The pose seen in a mirror: bones whose names begin with "Left" and "Right" change places.</summary>
    public Pose Mirrored() => new(bones.ToImmutableDictionary(
        bone => Opposite(bone.Key),
        bone => new BonePose(bone.Value.Angles * new Vector3(1, -1, -1), bone.Value.Offset * new Vector3(-1, 1, 1))));

    private static string Opposite(string bone) =>
        bone.StartsWith("Left", StringComparison.Ordinal) ? "Right" + bone["Left".Length..]
        : bone.StartsWith("Right", StringComparison.Ordinal) ? "Left" + bone["Right".Length..]
        : bone;
}

/// <summary>One bone's part of a <see cref="Pose"/>.</summary>
internal readonly record struct BonePose(Vector3 Angles, Vector3 Offset);
