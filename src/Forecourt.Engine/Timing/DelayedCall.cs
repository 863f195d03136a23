namespace Forecourt.Engine.Timing;

/// <summary>
/// A call made later on game time. It outlasts its owner being disabled or deactivated, but not destroyed. Code that
/// re-arms on every tick keeps one of these in a field, which allocates nothing.
/// </summary>
public sealed class DelayedCall(Component owner, Action action)
{
    double due;
    float interval;

    public bool IsPending { get; private set; }

    internal Action Action => action;

    /// <summary>Whether the scheduler lists this call, which it does for a moment longer than it is pending.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Schedules the call, replacing its earlier time. With an interval it then repeats until cancelled.</summary>
    public DelayedCall Arm(float seconds, float repeatEvery = 0)
    {
        if (!owner.Exists())
            return this;
        due = Clock.Now + seconds;
        interval = repeatEvery;
        if (!IsPending)
            owner.Remember(this);
        IsPending = true;
        Scheduler.Add(this);
        return this;
    }

    public void Cancel()
    {
        IsPending = false;
        owner.Forget(this);
    }

    internal void FireIfDue()
    {
        if (!IsPending || !Clock.Reached(Clock.Now, due))
            return;
        if (interval > 0)
            due = Math.Max(due + interval, Clock.Now);
        else
            Cancel();
        Guard.Run(action, owner);
    }
}
