using System.Buffers;

namespace Quarlton.Engine.Animation;

/// <summary>
/// Poses the objects below it, found by name, from a stack of motions that answer to named triggers, booleans and floats.
/// Each motion blends over those before it, on just the bones that its clip moves. The pose as built is the rest pose.
/// The cues of its clips call operations on the components of its own object, after the pose is set.
/// </summary>
public sealed class Animator : Component
{
    public required IReadOnlyList<Motion> Motions;

    /// <summary>Where in their cycles the loops begin, from 0 to 1, so that a crowd is out of step.</summary>
    public float Phase;

    private readonly Dictionary<string, bool> flags = [];
    private readonly Dictionary<string, float> numbers = [];
    private readonly List<string> cued = [];
    private Skeleton? skeleton;
    private Playback[] playbacks = [];

    public void Fire(string trigger)
    {
        foreach (Playback playback in playbacks)
            playback.Hear(trigger, this);
    }

    public void Set(string name, bool value) => flags[name] = value;

    public void Set(string name, float value) => numbers[name] = float.IsFinite(value) ? value : 0;

    public bool Flag(string name) => flags.TryGetValue(name, out bool value) && value;

    public float Number(string name) => numbers.TryGetValue(name, out float value) ? value : 0;

    /// <summary>Moves on by some time and poses the bones. The engine does this each frame while the animator runs.</summary>
    public void Advance(float seconds)
    {
        foreach (Playback playback in playbacks)
            playback.Advance(this, seconds, cued);
        skeleton?.Apply();

        if (cued.Count > 0)
            CallCued();
    }

    private void CallCued()
    {
        // Taken out first, because an operation may well move the animator on.
        int count = cued.Count;
        string[] operations = ArrayPool<string>.Shared.Rent(count);
        cued.CopyTo(operations);
        cued.Clear();
        try
        {
            for (int i = 0; i < count; i++)
                Operations.Call(Object, operations[i]);
        }
        finally
        {
            ArrayPool<string>.Shared.Return(operations, clearArray: true);
        }
    }

    protected override void OnCreate()
    {
        skeleton = new Skeleton(Object);
        playbacks = [.. Motions.Select(motion => new Playback(motion, skeleton, Phase))];
    }

    protected override void OnEnable() => Runtime.System<AnimationSystem>().Running.Add(this);

    protected override void OnDisable() => Runtime.System<AnimationSystem>().Running.Remove(this);
}

/// <summary>Advances the running animators between the updates and the late updates.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    public List<Animator> Running { get; } = [];

    protected internal override void Animate()
    {
        foreach (Animator animator in Running)
            animator.Advance(Clock.DeltaTime);
    }
}
