namespace Forecourt.Engine.Timing;

/// <summary>
/// A running iterator of <see cref="Wait"/>s, started by <see cref="Component.Run"/>. However it ends, its
/// <c>finally</c> blocks run, which makes them the place to undo whatever it holds.
/// </summary>
public sealed class Routine
{
    readonly Component owner;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    int waitingSince;
    bool advancing;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        // An iterator can't be disposed from inside itself; Advance does it on the way out.
        if (!advancing)
            Unwind();
    }

    internal void Resume(ResumePoint point)
    {
        if (IsRunning && IsDue(point))
            Advance();
    }

    /// <summary>Runs up to the next wait that isn't already over.</summary>
    internal void Advance()
    {
        advancing = true;
        try
        {
            while (IsRunning && !Step()) { }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
        }
        advancing = false;
        if (!IsRunning)
            Unwind();
    }

    /// <summary>Takes one step and tells whether the routine now has to wait.</summary>
    bool Step()
    {
        if (!steps!.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return false;
        }

        wait = steps.Current;
        waitingSince = Clock.Frame;
        due = (wait.Kind == Wait.Kinds.RealTime ? Clock.Real : Clock.Now) + wait.Duration;
        if (wait.Subject is IEnumerable<Wait> inner)
        {
            (callers ??= new()).Push(steps);
            steps = inner.GetEnumerator();
            return false;
        }
        return wait.Kind is not (Wait.Kinds.Condition or Wait.Kinds.Routine) || !IsWaitOver();
    }

    bool IsDue(ResumePoint point) =>
        wait.Kind switch
        {
            Wait.Kinds.EndOfFrame => point == ResumePoint.EndOfFrame,
            Wait.Kinds.PhysicsStep => point == ResumePoint.PhysicsStep,
            _ => point == ResumePoint.Tick && Clock.Frame > waitingSince && IsWaitOver(),
        };

    bool IsWaitOver() =>
        wait.Kind switch
        {
            Wait.Kinds.GameTime => Clock.Reached(Clock.Now, due),
            Wait.Kinds.RealTime => Clock.Reached(Clock.Real, due),
            Wait.Kinds.Routine => wait.Subject is not Routine { IsRunning: true },
            Wait.Kinds.Condition => Holds((Func<bool>)wait.Subject!),
            _ => true,
        };

    bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
            return false;
        }
    }

    void Unwind()
    {
        while (steps is { } current)
        {
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            Guard.Run(static iterator => iterator.Dispose(), current, owner);
        }
    }
}
