using System.Runtime.ExceptionServices;

namespace Forecourt.Engine.Timing;

/// <summary>
/// A thread of its own that does one piece of work at a time beside the game's thread, such as gathering what the view
/// draws while the game's thread draws the shadows. If the game's thread comes to wait for the work before the thread
/// has begun it, as a busy machine may make it, the game's thread does the work itself, so the work must not care
/// which of the two does it.
/// </summary>
/// <param name="setUp">Runs once on the thread before its first piece of work.</param>
public sealed class WorkerThread(string name, Action work, Action? setUp = null)
{
    const int Idle = 0;
    const int Posted = 1;
    const int Taken = 2;

    readonly SemaphoreSlim posted = new(0);
    readonly ManualResetEventSlim done = new(true);
    Thread? thread;
    int state = Idle;
    ExceptionDispatchInfo? fault;

    /// <summary>Hands the work to the thread. Each start must be joined before the next.</summary>
    public void Start()
    {
        if (Volatile.Read(ref state) != Idle)
            throw new InvalidOperationException($"{name} was started again before it was joined.");
        if (thread is null)
        {
            thread = new Thread(Loop) { IsBackground = true, Name = name };
            thread.Start();
        }
        done.Reset();
        Volatile.Write(ref state, Posted);
        posted.Release();
    }

    /// <summary>Returns once the work is done, doing it here if it hasn't begun, and throws what it threw.</summary>
    public void Join()
    {
        if (Interlocked.CompareExchange(ref state, Taken, Posted) == Posted)
            Run();
        else
            done.Wait();
        if (fault is { } thrown)
        {
            fault = null;
            thrown.Throw();
        }
    }

    void Loop()
    {
        setUp?.Invoke();
        while (true)
        {
            posted.Wait();
            if (Interlocked.CompareExchange(ref state, Taken, Posted) == Posted)
                Run();
        }
    }

    void Run()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            fault = ExceptionDispatchInfo.Capture(exception);
        }
        Volatile.Write(ref state, Idle);
        done.Set();
    }
}
