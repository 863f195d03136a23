namespace Forecourt.Engine.Scenes;

/// <summary>The running components that override each per-tick hook, in the order in which they were enabled.</summary>
static class TickLists
{
    static readonly Queue<Component> Unstarted = new();
    static readonly Dictionary<Hook, List<Component>> Lists = new()
    {
        [Hook.PhysicsTick] = [],
        [Hook.Tick] = [],
        [Hook.LateTick] = [],
    };

    public static int Count => Lists.Values.Sum(list => list.Count);

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        foreach (var (hook, list) in Lists)
        {
            if (!component.Overrides(hook) || (component.Listed & hook) != 0)
                continue;
            component.Listed |= hook;
            list.Add(component);
        }
    }

    /// <summary>Starts every new component, including those that starting the others brings to life.</summary>
    public static void StartNew()
    {
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void Run(Hook hook)
    {
        var list = Lists[hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            // A list in which nothing stopped is left as it is: a store into it is checked and costs more than a read.
            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var list in Lists.Values)
            list.Clear();
    }
}
