using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>Finds out beforehand whether a window can open, because Raylib crashes when it can't.</summary>
static unsafe class DisplayProbe
{
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;
        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        // The connection stays open: a bare X server resets itself when its last client leaves.
        return display != 0;
    }
}
