namespace Forecourt.Engine;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Set by the host.</summary>
    public static Action<Uri>? Launcher { get; set; }

    /// <summary>Null for anything but a web page, since the system would open a file or run a program just as readily.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static void Open(Uri address) => Launcher?.Invoke(address);
}
