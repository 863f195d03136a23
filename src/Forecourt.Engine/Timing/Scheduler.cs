namespace Forecourt.Engine.Timing;

enum ResumePoint
{
    PhysicsStep,
    Tick,
    EndOfFrame,
}

/// <summary>Resumes routines and fires delayed calls, each in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> Routines = [];
    static readonly List<DelayedCall> Calls = [];

    public static int RoutineCount => Routines.Count;

    public static int CallCount => Calls.Count;

    public static void Add(Routine routine) => Routines.Add(routine);

    public static void Add(DelayedCall call)
    {
        if (!call.IsListed)
            Calls.Add(call);
        call.IsListed = true;
    }

    public static void Resume(ResumePoint point)
    {
        // Whatever starts during the pass waits for the next one.
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Resume(point);
        if (point == ResumePoint.EndOfFrame)
            Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void FireDueCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].FireIfDue();
        foreach (var call in Calls)
            call.IsListed = call.IsPending;
        Calls.RemoveAll(static call => !call.IsListed);
    }

    public static void Reset()
    {
        Routines.Clear();
        Calls.Clear();
    }
}
