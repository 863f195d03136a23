using System.Collections;
using System.Reflection;

namespace Forecourt.Content;

/// <summary>Finds the templates or models that Content declares, so that checks and contact sheets miss none.</summary>
public static class Declared
{
    /// <summary>Those in public static fields and properties, alone or in lists and dictionaries, each with its member's name.</summary>
    public static IEnumerable<(string Name, T Value)> All<T>()
        where T : class =>
        (
            from type in typeof(Declared).Assembly.GetTypes()
            // A kind's own list of all its members is built from this one.
            where !type.ContainsGenericParameters && type.IsVisible && type != typeof(T)
            from member in type.GetMembers(BindingFlags.Public | BindingFlags.Static)
            from value in Read<T>(member)
            select ($"{type.Name}.{member.Name}{value.Suffix}", value.Item)
        ).DistinctBy(found => found.Item);

    static IEnumerable<(string Suffix, T Item)> Read<T>(MemberInfo member)
    {
        var value = member switch
        {
            FieldInfo field when Holds<T>(field.FieldType) => field.GetValue(null),
            PropertyInfo property when Holds<T>(property.PropertyType) => property.GetValue(null),
            _ => null,
        };
        return value switch
        {
            T single => [("", single)],
            IDictionary table => table.Keys.Cast<object>().Select(key => ($"[{key}]", (T)table[key]!)),
            IEnumerable<T> list => list.Select((item, index) => ($"[{(item as Template)?.Name ?? $"{index}"}]", item)),
            _ => [],
        };
    }

    static bool Holds<T>(Type type) =>
        type == typeof(T)
        || type.GetElementType() == typeof(T)
        || type.GenericTypeArguments.LastOrDefault() == typeof(T);
}
