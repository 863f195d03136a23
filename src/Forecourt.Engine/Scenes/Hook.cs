using System.Collections.Concurrent;
using System.Reflection;

namespace Forecourt.Engine.Scenes;

/// <summary>The calls that a component can receive, each named as its method.</summary>
[Flags]
enum Hook
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsTick = 1 << 3,
    Tick = 1 << 4,
    LateTick = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Moved = 1 << 8,
    Rearranged = 1 << 9,
    TriggerEntered = 1 << 10,
    TriggerStayed = 1 << 11,
    TriggerExited = 1 << 12,
    Collided = 1 << 13,
}

static class Hooks
{
    const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, Hook> Known = new();

    /// <summary>The hooks that a type overrides, so that the loop never visits the others.</summary>
    public static Hook OverriddenBy(Type type) => Known.GetOrAdd(type, Inspect);

    static Hook Inspect(Type type)
    {
        Hook overridden = 0;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            var parameters = typeof(Component).GetMethod(hook.ToString(), Protected)!.GetParameters();
            var method = type.GetMethod(hook.ToString(), Protected, [.. parameters.Select(each => each.ParameterType)]);
            if (method?.DeclaringType != typeof(Component))
                overridden |= hook;
        }
        return overridden;
    }
}
