namespace Forecourt.Engine.Scenes;

public abstract partial class Component
{
    List<Routine>? routines;
    List<DelayedCall>? pendingCalls;

    /// <summary>
    /// Runs the steps up to their first wait. The routine dies when the entity is deactivated. Null comes back when it
    /// ended without waiting, or when the entity is inactive and it could not start.
    /// </summary>
    public Routine? Run(IEnumerable<Wait> steps)
    {
        if (retired || !Entity.ActiveInHierarchy)
            return null;
        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Advance();
        if (!routine.IsRunning)
            return null;
        Scheduler.Add(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Makes a call after a delay of game time.</summary>
    public DelayedCall After(float seconds, Action action) => new DelayedCall(this, action).Arm(seconds);

    /// <summary>Makes a call after a first delay and then at every interval, until cancelled.</summary>
    public DelayedCall Every(float interval, Action action, float firstAfter = 0) =>
        new DelayedCall(this, action).Arm(firstAfter, interval);

    /// <summary>Cancels the pending calls of a method and schedules it anew.</summary>
    public DelayedCall Rearm(float seconds, Action method)
    {
        CancelCall(method);
        return After(seconds, method);
    }

    public bool IsCallPending(Action method) => FindCall(method) is not null;

    public void CancelCall(Action method)
    {
        while (FindCall(method) is { } call)
            call.Cancel();
    }

    public void CancelCalls()
    {
        while (pendingCalls is [.., var last])
            last.Cancel();
    }

    internal void Remember(DelayedCall call) => (pendingCalls ??= []).Add(call);

    internal void Forget(DelayedCall call) => pendingCalls?.Remove(call);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    DelayedCall? FindCall(Action method)
    {
        for (var i = 0; i < pendingCalls?.Count; i++)
            if (pendingCalls[i].Action == method)
                return pendingCalls[i];
        return null;
    }
}
