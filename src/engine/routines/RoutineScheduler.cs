namespace PrismPush.Engine.Routines;

/// <summary>Resumes routines once a frame, after the updates, oldest first.</summary>
public sealed class RoutineScheduler
{
    private static readonly PerRun<RoutineScheduler> OwnedRoutines = new(() => new RoutineScheduler());
    private static readonly PerRun<RoutineScheduler> LooseRoutines = new(() => new RoutineScheduler());

    private readonly List<Routine> _routines = [];

    /// <summary>The second scheduler: its routines belong to no component, and can be stopped all at once.</summary>
    public static RoutineScheduler Loose => LooseRoutines.Value;

    /// <summary>Runs the routines of components and the waits of async methods.</summary>
    internal static RoutineScheduler Owned => OwnedRoutines.Value;

    /// <summary>Runs a routine up to its first wait.</summary>
    public Routine Start(IEnumerator steps) => Start(steps, owner: null);

    public void StopAll() => _routines.ForEach(static routine => routine.Stop());

    internal static void ResumeAll()
    {
        Owned.Resume(atEndOfFrame: false);
        Loose.Resume(atEndOfFrame: false);
    }

    internal static void ResumeAtEndOfFrame()
    {
        Owned.Resume(atEndOfFrame: true);
        Loose.Resume(atEndOfFrame: true);
    }

    /// <summary>Real seconds from the last frame until a routine of either scheduler goes on by itself.</summary>
    internal static double SecondsLeft() => Math.Min(Owned.SecondsUntilNext(), Loose.SecondsUntilNext());

    internal Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Resume(isFirstRun: true);
        return routine;
    }

    private double SecondsUntilNext()
    {
        var soonest = double.PositiveInfinity;
        for (var i = 0; i < _routines.Count && soonest > 0; i++)
        {
            soonest = Math.Min(soonest, _routines[i].SecondsLeft);
        }

        return soonest;
    }

    private void Resume(bool atEndOfFrame)
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame == atEndOfFrame)
            {
                _routines[i].Resume();
            }
        }
    }
}
