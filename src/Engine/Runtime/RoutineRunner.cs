/*
 * Keeps the started routines in a list that the stage resumes twice a frame, once after the
 * updates and once at the frame's end.
 */
namespace Zyr.Engine;

/// <summary>Resumes all routines, in the order they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the inactive object {owner.Node}.");
            routine.Stop();
            return routine;
        }
        // Added before its first step runs, so that a Stop for the owner called within that step
        // finds it.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Stop(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(bool atFrameEnd)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken first, so routines that these steps start are appended and left for a
        // later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(atFrameEnd);
    }
}
