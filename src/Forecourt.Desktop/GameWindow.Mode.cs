using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

public sealed partial class GameWindow
{
    bool fullScreen;
    Vector2? appliedWindowedSize;

    /// <summary>Takes the window to the size and the mode that the settings ask for.</summary>
    void FollowWindowMode()
    {
        var monitor = Raylib.GetCurrentMonitor();
        Display.MonitorSize = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (fullScreen != Display.FullScreen)
        {
            fullScreen = Display.FullScreen;
            // A borderless window the size of the monitor changes no video mode, so leaving it is quick and safe.
            if (fullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
                Raylib.ToggleBorderlessWindowed();
            appliedWindowedSize = null;
        }
        if (fullScreen || Display.WindowedSize is not { } wanted || wanted == appliedWindowedSize)
            return;
        appliedWindowedSize = wanted;
        var size = Vector2.Max(Vector2.Min(wanted, Display.MonitorSize), new Vector2(SmallestWidth, SmallestHeight));
        var corner = Raylib.GetMonitorPosition(monitor) + (Display.MonitorSize - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
