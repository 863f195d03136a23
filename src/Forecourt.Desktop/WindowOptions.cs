namespace Forecourt.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720, string Title = "Forecourt");

/// <summary>There is no screen to open a window on, or it can't show our graphics.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
