/*
 * Holds the routines in the order they started; only Resume removes finished ones, after its loop,
 * so indexes stay valid while steps start or stop others.
 */
namespace Velloway.Host.Motion;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, Runtime.Current.Time);
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll from that step finds it.
        routines.Add(routine);
        routine.Advance(isWaiting: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started by these steps have already run up to their first wait and are left for
        // the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(endOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
