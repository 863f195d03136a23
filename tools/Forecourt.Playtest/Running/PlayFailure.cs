namespace Forecourt.Playtest;

/// <summary>The game did not do what the play expected.</summary>
sealed class PlayFailure(string message) : Exception(message)
{
    /// <summary>The message, and the lines of the script that led to it.</summary>
    public string Describe()
    {
        var script = (StackTrace ?? "")
            .Split('\n')
            .Where(frame => !frame.Contains(".Tester.") && !frame.Contains(".Launch."));
        return string.Join('\n', [Message, .. script]);
    }
}
