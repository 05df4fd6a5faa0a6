/*
 * Keeps routines in a list in starting order; stopped ones stay listed until the end of the next
 * Resume.
 */
namespace Smitten.Engine;

/// <summary>Resumes the routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Proceed(afterWait: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(bool atEndOfFrame)
    {
        // Steps may start routines, which append to the list; the count taken beforehand leaves
        // those, already run to their first wait, for the next pass.
        for (int i = 0, due = routines.Count; i < due; i++)
            routines[i].Resume(atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
