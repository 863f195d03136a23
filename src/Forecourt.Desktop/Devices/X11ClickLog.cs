using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>A mouse button going down or up at a point, or else a turn of the wheel.</summary>
readonly record struct LoggedClick(Key Button, bool IsDown, Vector2 Position, int Notches = 0);

/// <summary>
/// The window library keeps only the latest state of each mouse button, so a click that falls between two slow frames
/// would vanish. On X11 this notes every button event as Xlib decodes it, and passes it on untouched.
/// </summary>
static unsafe class X11ClickLog
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int WheelUp = 4;
    const int WheelDown = 5;

    static readonly ConcurrentQueue<LoggedClick> Clicks = new();
    static delegate* unmanaged<nint, void*, WireEvent*, int> decode;

    /// <summary>Call once the window is open. False on any other window system.</summary>
    public static bool TryStart()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out _))
            return false;
        var display = CurrentDisplay();
        if (display == 0)
            return false;
        // Xlib has one decoder for all core events.
        decode = ReplaceDecoder(display, ButtonPress, &NoteAndDecode);
        ReplaceDecoder(display, ButtonRelease, &NoteAndDecode);
        return true;
    }

    public static bool TryTake(out LoggedClick click) => Clicks.TryDequeue(out click);

    [UnmanagedCallersOnly]
    static int NoteAndDecode(nint display, void* decoded, WireEvent* wire)
    {
        // The top bit marks an event that another program sent.
        var isDown = (wire->Type & 0x7F) == ButtonPress;
        if (ButtonOf(wire->Button) is { } button)
            Clicks.Enqueue(new LoggedClick(button, isDown, new Vector2(wire->X, wire->Y)));
        else if (isDown && wire->Button is WheelUp or WheelDown)
            Clicks.Enqueue(new LoggedClick { Notches = wire->Button == WheelUp ? 1 : -1 });
        return decode(display, decoded, wire);
    }

    static Key? ButtonOf(int number) =>
        number switch
        {
            1 => Key.MouseLeft,
            2 => Key.MouseMiddle,
            3 => Key.MouseRight,
            8 => Key.MouseBack,
            9 => Key.MouseForward,
            _ => null,
        };

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    static extern delegate* unmanaged<nint, void*, WireEvent*, int> ReplaceDecoder(
        nint display,
        int eventType,
        delegate* unmanaged<nint, void*, WireEvent*, int> decoder
    );

    /// <summary>The fields we need of a button event as the X protocol sends it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
