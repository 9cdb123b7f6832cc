/*
 * Keeps routines in the order they were started and resumes them in two passes, one for
 * end-of-frame waits. Stopping only marks a routine; the end-of-frame pass then drops it from the
 * list.
 */
namespace Spindle.Engine;

/// <summary>Resumes the run's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is not null && (owner.IsDestroyed || !owner.Object.ActiveInScene))
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(atEndOfFrame: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        // By index, because a resumed routine may start another, and that append would make a
        // foreach throw; the new one is reached in this same pass.
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Resume(atEndOfFrame);
        }
    }
}
