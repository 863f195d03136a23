/*
 * Checks that work handed to a WorkerThread runs once per Start, either on its own thread or on
 * the caller inside Join. The work notes the thread it ran on, and the tests read those notes only
 * after Join, which is what makes the plain captured variables usable across threads.
 */
namespace Forecourt.Engine.Tests.Timing;

public sealed class WorkerThreadTests
{
    [Fact]
    public void Each_start_does_the_work_once_on_one_thread_or_the_other_and_joining_makes_no_garbage()
    {
        var (runs, onCaller) = (0, 0);
        var caller = Environment.CurrentManagedThreadId;
        var worker = new WorkerThread(
            "Counting",
            () =>
            {
                runs++;
                if (Environment.CurrentManagedThreadId == caller)
                    onCaller++;
            }
        );
        // These rounds come before the measurement so that one-time allocations aren't counted in
        // it.
        for (var i = 0; i < 100; i++)
        {
            worker.Start();
            worker.Join();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5000; i++)
        {
            worker.Start();
            // Spinning on even rounds gives the thread time to begin, while odd rounds join
            // straight away, so both ways of running get their chance.
            if (i % 2 == 0)
                Thread.SpinWait(2000);
            worker.Join();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(5100, runs);
        Assert.True(onCaller < runs, "The thread never did the work itself.");
        Assert.Throws<InvalidOperationException>(() =>
        {
            worker.Start();
            worker.Start();
        });
        // The second Start was refused, but the first still has to be joined.
        worker.Join();
    }

    [Fact]
    public void The_joiner_does_work_that_the_thread_has_not_begun_and_hears_what_it_threw()
    {
        var caller = Environment.CurrentManagedThreadId;
        using var ready = new ManualResetEventSlim();
        var (ranOn, throws) = (0, true);
        var worker = new WorkerThread(
            "Slow to start",
            () =>
            {
                ranOn = Environment.CurrentManagedThreadId;
                if (throws)
                    throw new InvalidDataException("a fault in the work");
            },
            // The thread can't take any work until this is set.
            setUp: ready.Wait
        );
        worker.Start();
        var thrown = Assert.Throws<InvalidDataException>(worker.Join);
        Assert.Equal("a fault in the work", thrown.Message);
        Assert.Equal(caller, ranOn);

        // Once joined, the fault is told once, and the thread goes on taking work.
        throws = false;
        ready.Set();
        // Which thread wins is a race, so it is tried up to 200 times, with 5 ms for the thread to
        // begin.
        for (var tries = 0; tries < 200 && ranOn == caller; tries++)
        {
            worker.Start();
            Thread.Sleep(5);
            worker.Join();
        }
        Assert.NotEqual(caller, ranOn);
    }
}
