namespace Forecourt.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something threw. The game goes on, but a test or a play fails.</summary>
    Exception,
}

/// <summary>The developer log. Safe to call from any thread.</summary>
public static class Log
{
    static readonly Lock Gate = new();
    static readonly HashSet<string> SeenFaults = [];

    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether progress lines are written. Warnings and worse always are.</summary>
    public static bool KeepsInfo { get; set; } = true;

    public static void Info(string message)
    {
        if (KeepsInfo)
            Write(LogLevel.Info, message);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Logs a fault with its stack, once: a component that throws on every tick must not flood the log. A fault is
    /// known by where it comes from, its type and its message, not by its stack, since the runtime recompiles hot code
    /// and may fold a method into its caller, so that the same fault reads with one frame fewer a moment later.
    /// </summary>
    public static void Exception(Exception exception, object? source = null)
    {
        var text = source is null ? exception.ToString() : $"{source}: {exception}";
        lock (Gate)
        {
            if (SeenFaults.Add($"{source}\n{exception.GetType().FullName}\n{exception.Message}"))
                Write(LogLevel.Exception, text);
        }
    }

    internal static void Reset()
    {
        KeepsInfo = true;
        lock (Gate)
            SeenFaults.Clear();
    }

    static void Write(LogLevel level, string message)
    {
        lock (Gate)
            Written?.Invoke(level, message);
    }
}
