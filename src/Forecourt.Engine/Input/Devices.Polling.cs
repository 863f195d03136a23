/*
 * Turns queued input events into the state that the rest of a tick reads. Poll forgets what
 * belonged to the last tick, applies events in order until one must wait, and then steps the
 * cursor, the mouse look and rebinding. Held keys and stick tilts carry over from tick to tick,
 * while presses, releases, strikes, typed text and wheel notches last for one.
 */
namespace Forecourt.Engine.Input;

public static partial class Devices
{
    const float DeadZone = 0.18f;

    /// <summary>Takes from the queue as much as one tick can tell apart. The rest waits for the next.</summary>
    internal static void Poll()
    {
        // Has to come before the queue is read, because MustWait judges by these collections. With
        // them empty the first event never waits, so the queue always moves on.
        ForgetLastTick();
        // The first event that waits holds back all behind it, which keeps their order. A quick
        // tap queued as press and release thus spans two ticks: pressed on one, released on the
        // next.
        while (InputQueue.Events.TryPeek(out var next) && !MustWait(next))
            Apply(InputQueue.Events.Dequeue());

        Cursor.Step();
        MouseLook.Step();
        if (MouseLook.Delta != Vector2.Zero)
            Use(InputScheme.KeyboardMouse);
        Rebinding.Step();
    }

    /// <summary>
    /// Drops the listeners of SchemeChanged and the known action maps too, so both must be set up
    /// again afterwards. The scheme is set without Use, so nobody is told.
    /// </summary>
    internal static void Reset()
    {
        ForgetLastTick();
        InputQueue.Events.Clear();
        Held.Clear();
        LeftStick = RightStick = default;
        (Scheme, HasGamepad, SchemeChanged) = (InputScheme.KeyboardMouse, false, null);
        Cursor.Reset();
        MouseLook.Reset();
        InputClaims.Reset();
        Rebinding.Reset();
        ActionMap.Reset();
    }

    static void ForgetLastTick()
    {
        Presses.Clear();
        Released.Clear();
        Struck.Clear();
        (Typed, Wheel) = ("", 0);
    }

    /// <summary>
    /// A tick sees state and not order, so an event waits when it would blur what came before it: a release would hide
    /// its press, a move would displace a click, and a letter would jump a backspace.
    /// </summary>
    static bool MustWait(InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.Release => Presses.Count > 0,
            InputEventKind.Press => Released.Contains(next.Key) || (next.Key.Edits && Typed.Length > 0),
            InputEventKind.Repeat => next.Key.Edits && (Struck.Contains(next.Key) || Typed.Length > 0),
            InputEventKind.Text => Struck.Any(static key => key.Edits),
            InputEventKind.Point => WasPressed(Key.MouseLeft) || WasReleased(Key.MouseLeft),
            _ => false,
        };

    static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            // Add is false for a key already down, so a second press without a release does
            // nothing.
            case InputEventKind.Press when Held.Add(happened.Key):
                Presses.Add(happened.Key);
                Struck.Add(happened.Key);
                Use(happened.Key.Scheme);
                break;
            case InputEventKind.Release when Held.Remove(happened.Key):
                Released.Add(happened.Key);
                break;
            case InputEventKind.Repeat:
                Struck.Add(happened.Key);
                break;
            case InputEventKind.Text:
                Typed += happened.Text;
                break;
            case InputEventKind.Point:
                Cursor.Position = happened.Value;
                Use(InputScheme.KeyboardMouse);
                break;
            case InputEventKind.Wheel:
                Wheel += happened.Value.Y;
                break;
            case InputEventKind.LeftStick:
                LeftStick = ReadStick(happened.Value);
                break;
            case InputEventKind.RightStick:
                RightStick = ReadStick(happened.Value);
                break;
        }
    }

    static Vector2 ReadStick(Vector2 tilt)
    {
        var length = tilt.Length();
        // Leaving here also avoids dividing by zero, and keeps a slightly drifting stick from
        // switching the scheme to the gamepad.
        if (length <= DeadZone)
            return Vector2.Zero;
        Use(InputScheme.Gamepad);
        return tilt / length * Scalar.Fraction(DeadZone, 1, length);
    }

    static void Use(InputScheme scheme)
    {
        if (Scheme == scheme)
            return;
        // Set before the event is raised, so that listeners read the new scheme.
        Scheme = scheme;
        HasGamepad |= scheme == InputScheme.Gamepad;
        Guard.Raise(SchemeChanged);
    }
}
