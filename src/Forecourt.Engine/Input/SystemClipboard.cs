namespace Forecourt.Engine.Input;

/// <summary>Copied text. The window connects it to the desktop's clipboard; without one it is private to the game.</summary>
public static class SystemClipboard
{
    static string kept = "";
    static Func<string> read = () => kept;
    static Action<string> write = text => kept = text;

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Connect(Func<string> reader, Action<string> writer) => (read, write) = (reader, writer);
}
