/*
 * Takes a snapshot of the running game's entities, scheduled work, event handlers and memory, so
 * that samples taken at different times can be compared. Take settles the garbage collector first,
 * then reads the counters and walks the scene tree and the static delegate fields found once by
 * reflection.
 */
using System.Reflection;

namespace Forecourt.Playtest;

/// <summary>What a running game holds, counted the same way at every sample, to see whether anything piles up.</summary>
sealed record Census(
    int Day,
    int Entities,
    int Ticking,
    int Routines,
    int Calls,
    int Handlers,
    long ManagedMb,
    long ProcessMb
)
{
    /// <summary>
    /// Holds the static fields that can gain subscribers, private ones included, as an event keeps
    /// its delegate in a private field. Open generic types are left out because their static fields
    /// have no value to read.
    /// </summary>
    static readonly FieldInfo[] EventFields =
    [
        .. new[] { typeof(Runtime).Assembly, typeof(SaveManager).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsInitOnly),
    ];

    public static Census Take()
    {
        GC.Collect();
        // Objects with finalizers are freed only by a collection after those have run, hence the
        // second Collect.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new(
            SkyClock.Day,
            Scene.Roots.Sum(CountOf),
            Workload.Ticking,
            Workload.Routines,
            Workload.DelayedCalls,
            EventFields.Sum(field =>
                field.GetValue(null) is Delegate handlers ? handlers.GetInvocationList().Length : 0
            ),
            GC.GetTotalMemory(forceFullCollection: false) / (1024 * 1024),
            Environment.WorkingSet / (1024 * 1024)
        );
    }

    public override string ToString() =>
        $"day {Day}: {Entities} entities, {Ticking} ticking, {Routines} routines, {Calls} delayed calls, "
        + $"{Handlers} handlers, {ManagedMb} MB managed, {ProcessMb} MB in all";

    /// <summary>
    /// Counts the entity itself and its whole subtree, so a root with two childless children gives
    /// 3.
    /// </summary>
    static int CountOf(Entity entity) => 1 + entity.Children.Sum(CountOf);
}
