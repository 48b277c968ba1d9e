namespace Quarlton.Engine.Animation;

/// <summary>How far one animator is through one <see cref="Motion"/>, and how strongly it shows.</summary>
internal sealed class Playback(Motion motion, Skeleton skeleton, float phase)
{
    private readonly int[][] bonesOfClip = [.. motion.Clips.Select(clip => clip.Bones.Select(skeleton.IndexOf).ToArray())];

    // A clip that is cut short by its own trigger stays underneath until the new one has faded in.
    private Take current = new() { Time = motion.Clips[0].Length * phase }, interrupted;
    private int timesFired;
    private bool playing;

    public void Hear(string trigger, Animator animator)
    {
        if (trigger != motion.Trigger || motion.OnlyIf?.Invoke(animator) == false)
            return;

        playing = !(motion.Toggles && playing);
        if (playing)
            (interrupted, current) = (current, new Take { Clip = timesFired++ % motion.Clips.Length });
    }

    /// <summary>Adds the operations that the clip's cues call on the way to <paramref name="cued"/>.</summary>
    public void Advance(Animator animator, float seconds, List<string> cued)
    {
        Clip clip = motion.Clips[current.Clip];
        float wanted = motion.Strength is { } strength ? Maths.Clamp01(strength(animator)) : playing ? 1 : 0;
        if (current.Weight == 0 && wanted == 0)
        {
            if (!clip.Loops)
                current.Time = 0;
            return;
        }

        float from = current.Time;
        current.Time += seconds * (motion.Pace?.Invoke(animator) ?? 1);
        // A clip that is letting go has had its say.
        if (wanted > 0)
            clip.CuesBetween(from, current.Time, cued);
        if (clip.Loops)
            current.Time %= clip.Length;

        float fade = wanted > current.Weight ? motion.FadeIn : motion.FadeOut;
        current.Weight = fade > 0 ? Maths.Approach(current.Weight, wanted, seconds / fade) : wanted;
        interrupted.Weight = MathF.Min(interrupted.Weight, motion.Additive ? 1 - current.Weight : current.Weight < 1 ? 1 : 0);
        if (!motion.Holds && current.Time >= clip.Length - motion.FadeOut)
            playing = false;

        Show(interrupted);
        Show(current);
    }

    private void Show(Take take)
    {
        if (take.Weight == 0)
            return;

        int[] bones = bonesOfClip[take.Clip];
        for (int track = 0; track < bones.Length; track++)
        {
            var (rotation, offset) = motion.Clips[take.Clip].Sample(track, take.Time);
            skeleton.Mix(bones[track], rotation, offset, take.Weight, motion.Additive);
        }
    }

    private struct Take
    {
        public int Clip;
        public float Time, Weight;
    }
}
