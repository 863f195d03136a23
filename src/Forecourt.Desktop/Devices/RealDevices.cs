namespace Forecourt.Desktop;

/// <summary>Reports what the keyboard, mouse and gamepad have done since the last frame to the input queue.</summary>
sealed class RealDevices
{
    readonly KeyboardReader keyboard = new();
    readonly MouseReader mouse = new();
    readonly GamepadReader gamepad = new();

    public RealDevices() =>
        SystemClipboard.Connect(Raylib_cs.Raylib.GetClipboardText_, Raylib_cs.Raylib.SetClipboardText);

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Read(bool focused)
    {
        // The mouse comes first: a click on a text field is followed by typing more often than the reverse.
        mouse.Read(focused);
        keyboard.Read();
        gamepad.Read(focused);
    }
}
