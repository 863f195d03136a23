namespace Forecourt.Engine.Diagnostics;

/// <summary>Runs code whose failure must be logged without stopping what comes after it.</summary>
public static class Guard
{
    /// <summary>Runs an action and tells whether it finished.</summary>
    public static bool Run(Action action, object? source = null) => Run(static call => call(), action, source);

    /// <inheritdoc cref="Run(Action, object?)"/>
    public static bool Run<T>(Action<T> action, T argument, object? source = null)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, source);
            return false;
        }
    }

    /// <summary>Raises an event so that a failing handler doesn't silence the rest, and tells whether all finished.</summary>
    public static bool Raise(Action? handlers)
    {
        var allFinished = true;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            allFinished &= Run(handler, handler.Target);
        return allFinished;
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static bool Raise<T>(Action<T>? handlers, T argument)
    {
        var allFinished = true;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            allFinished &= Run(handler, argument, handler.Target);
        return allFinished;
    }
}
