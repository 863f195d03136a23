/*
 * Turns the mouse's state into events on the input queue and keeps the desktop's pointer in step
 * with the game's cursor. Buttons and wheel come from the X11 click log if it started, and
 * otherwise from polling Raylib. Movement goes out as a delta while the pointer is captured and as
 * a position while it is free.
 */
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

/// <summary>Reads the mouse, and captures or frees the desktop's pointer as the game's cursor asks.</summary>
sealed class MouseReader
{
    /// <summary>While the gamepad leads the desktop's pointer, a smaller difference is only that pointer lagging.</summary>
    const float TakeOverPixels = 30;

    static readonly (MouseButton Button, Key Key)[] Buttons =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
        (MouseButton.Side, Key.MouseBack),
        (MouseButton.Extra, Key.MouseForward),
    ];

    readonly HeldKeys held = new();
    readonly bool hasLog = X11ClickLog.TryStart();
    bool captured;
    Vector2 lastPosition;

    /// <summary>The desktop's units are larger than pixels on some dense screens.</summary>
    static Vector2 PixelsPerUnit =>
        Display.Size / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public void Read(bool focused)
    {
        // Logged clicks carry their own positions, so they can go before the movement. Polled
        // buttons have none and must follow it, to land where the pointer is now.
        if (hasLog)
            ReadClickLog();
        ReadMovement();
        if (!hasLog)
            ReadButtonsAndWheel();
        FollowCursor(focused);
    }

    void ReadClickLog()
    {
        while (X11ClickLog.TryTake(out var click))
        {
            if (click.Notches != 0)
            {
                InputQueue.Scroll(click.Notches);
                continue;
            }
            // The cursor goes to the click's own spot first, so that moving on within the same
            // frame doesn't change what was hit.
            if (!captured)
                PointAt(click.Position);
            held.Report(click.Button, click.IsDown);
        }
    }

    void ReadButtonsAndWheel()
    {
        foreach (var (button, key) in Buttons)
            held.Report(key, Raylib.IsMouseButtonDown(button));
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            InputQueue.Scroll(notches);
    }

    void ReadMovement()
    {
        var position = Raylib.GetMousePosition();
        if (captured)
            InputQueue.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1, -1));
        else if (
            Vector2.Distance(position, lastPosition) > (Devices.Scheme == InputScheme.Gamepad ? TakeOverPixels : 0)
        )
            PointAt(position);
        else if (Devices.RightStick != Vector2.Zero)
            WarpToCursor();
    }

    void FollowCursor(bool focused)
    {
        // Past this check the two states differ, so flipping the field is enough.
        if (captured == (focused && Cursor.IsCaptured))
            return;
        captured = !captured;
        if (captured)
            Raylib.DisableCursor();
        else
        {
            Raylib.EnableCursor();
            // The freed pointer is put where the game's cursor is, rather than wherever the
            // desktop left it.
            WarpToCursor();
        }
    }

    void PointAt(Vector2 position)
    {
        lastPosition = position;
        // A window 1280 units wide and 2560 pixels across has 2 pixels per unit, so x = 100 goes
        // out as 200.
        InputQueue.PointAt(position * PixelsPerUnit);
    }

    void WarpToCursor()
    {
        // The pointer takes whole units, so the rounded position is remembered; otherwise the next
        // read could mistake the warp for a move by the player.
        lastPosition = Vector2.Round(Cursor.Position / PixelsPerUnit);
        Raylib.SetMousePosition((int)lastPosition.X, (int)lastPosition.Y);
    }
}
