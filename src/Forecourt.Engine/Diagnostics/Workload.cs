namespace Forecourt.Engine.Diagnostics;

/// <summary>How much the loop carries: for tools that watch a long game for what piles up.</summary>
public static class Workload
{
    public static int Routines => Scheduler.RoutineCount;

    public static int DelayedCalls => Scheduler.CallCount;

    /// <summary>Components on the lists of the per-tick hooks, counted once for each hook.</summary>
    public static int Ticking => TickLists.Count;
}
