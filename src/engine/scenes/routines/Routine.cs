/*
 * Steps enumerators of waits once they are due. The runner takes a new routine to its first wait
 * at once, then offers it a resume in an ordinary pass and an end-of-frame pass. Stopping only
 * changes what IsRunning reports; the entry leaves the list after the end-of-frame pass.
 */
namespace Quarlton.Engine;

/// <summary>
/// A timed sequence that a component started. It ends with its last step, or when its object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool stopped;
    private Wait wait;
    private long waitingSince = -1;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // Raising the owner's epoch ends all routines holding an older number, without a search
        // through the list.
        epoch = owner.RoutineEpoch;
        stopped = owner.IsDestroyed || !owner.Object.IsActiveInScene;
    }

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A plain frame wait is over immediately, so without the frame check a routine started in
        // frame 7 could step again in that frame's ordinary pass.
        if (!IsRunning || wait.AtEndOfFrame != atEndOfFrame || (!atEndOfFrame && waitingSince == Clock.FrameNumber))
            return;

        try
        {
            if (!wait.IsOver)
                return;

            waitingSince = Clock.FrameNumber;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }
}

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.ResumeIfDue(atEndOfFrame: false);
        routines.Add(routine);
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // The count is fixed first, so routines started during the pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(atEndOfFrame);
        if (atEndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
