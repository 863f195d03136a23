/*
 * Polls one gamepad and turns its state into events on the input queue. Buttons go through
 * HeldKeys, which passes on only changes, and each stick is compared with the tilt last sent, to
 * the same end.
 */
using GamepadAxis = Raylib_cs.GamepadAxis;
using GamepadButton = Raylib_cs.GamepadButton;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

/// <summary>Reads the first gamepad. One that is unplugged, or whose window has lost the focus, lets go of everything.</summary>
sealed class GamepadReader
{
    const int Pad = 0;

    static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder),
        (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger),
        (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.LeftThumb, Key.PadLeftStick),
        (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.MiddleLeft, Key.PadSelect),
        (GamepadButton.MiddleRight, Key.PadStart),
    ];

    readonly HeldKeys held = new();
    Vector2 leftStick;
    Vector2 rightStick;

    public void Read(bool focused)
    {
        // This ignores the focus, so a pad doesn't seem unplugged when the player switches
        // windows.
        Devices.HasGamepad = Raylib.IsGamepadAvailable(Pad);
        var live = focused && Devices.HasGamepad;
        // The loop runs even when the pad isn't live, because reporting every button as up is what
        // releases those still held.
        foreach (var (button, key) in Buttons)
            held.Report(key, live && Raylib.IsGamepadButtonDown(Pad, button));

        var left = live ? Tilt(GamepadAxis.LeftX, GamepadAxis.LeftY) : Vector2.Zero;
        var right = live ? Tilt(GamepadAxis.RightX, GamepadAxis.RightY) : Vector2.Zero;
        // A stick let go, or lost with the focus, sends one zero tilt and then nothing more.
        if (left != leftStick)
            InputQueue.TiltLeftStick(leftStick = left);
        if (right != rightStick)
            InputQueue.TiltRightStick(rightStick = right);
    }

    /// <summary>
    /// Raylib's vertical axis grows downward, so a stick pushed fully up reads -1 and is returned
    /// as +1.
    /// </summary>
    static Vector2 Tilt(GamepadAxis across, GamepadAxis down) =>
        new(Raylib.GetGamepadAxisMovement(Pad, across), -Raylib.GetGamepadAxisMovement(Pad, down));
}
