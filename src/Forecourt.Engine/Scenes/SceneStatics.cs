using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Scenes;

/// <summary>Marks a static field, or all those of a class, as belonging to the whole run of the app.</summary>
/// <remarks>On a property or an event, write <c>[field: OutlivesScene]</c>.</remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class OutlivesSceneAttribute : Attribute;

/// <summary>
/// Puts the static state of the rules back as it was at start-up whenever a scene unloads, so that nothing of one game
/// leaks into the next and no class has to remember to clean up. Writable fields, properties and events get their first
/// value back, and collections that began empty are emptied. Exempt are fields marked
/// <see cref="OutlivesSceneAttribute"/> and references to components that have survived the scene.
/// </summary>
public static class SceneStatics
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Type> Types = [];
    static readonly List<Tracked> Fields = [];

    /// <summary>Records the present values of an assembly's statics as their first ones. Only the first call counts.</summary>
    public static void Track(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || IsGenerated(type))
                continue;
            Track(type);
            // A generic base has its own statics for each class that closes it.
            if (type.BaseType is { IsGenericType: true } closed && closed.Assembly == assembly)
                Track(closed);
        }
    }

    internal static void Restore(bool includeLasting)
    {
        foreach (var (field, first, clear, lasting) in Fields)
        {
            if (lasting && !includeLasting)
                continue;
            clear?.Invoke(first, null);
            if (!field.IsInitOnly && field.GetValue(null) is not Component { IsDestroyed: false })
                field.SetValue(null, first);
        }
    }

    internal static void Track(Type type)
    {
        if (!Types.Add(type))
            return;
        foreach (var field in type.GetFields(Statics))
        {
            if (field.IsLiteral)
                continue;
            var first = field.GetValue(null);
            var clear = IsEmptyCollection(first) ? first!.GetType().GetMethod("Clear", []) : null;
            var lasting =
                field.IsDefined(typeof(OutlivesSceneAttribute)) || type.IsDefined(typeof(OutlivesSceneAttribute));
            if (!field.IsInitOnly || clear is not null)
                Fields.Add(new Tracked(field, first, clear, lasting));
        }
    }

    static bool IsEmptyCollection(object? value) => value is IEnumerable items && !items.GetEnumerator().MoveNext();

    static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<')
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    sealed record Tracked(FieldInfo Field, object? First, MethodInfo? Clear, bool Lasting);
}
