using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Engine.Scenes;

public static class Existence
{
    /// <summary>
    /// False for null and for a destroyed entity or component, however it is held. An inactive thing still exists, and
    /// the plain fields of a destroyed one stay readable.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing switch
        {
            Component component => !component.IsDestroyed,
            Entity entity => !entity.IsDestroyed,
            _ => thing is not null,
        };

    /// <summary>The thing while it exists, else null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
