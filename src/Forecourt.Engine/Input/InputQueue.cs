namespace Forecourt.Engine.Input;

/// <summary>The one way in for input. The window's devices and the plays' virtual ones both report here, in order.</summary>
public static class InputQueue
{
    internal static readonly Queue<InputEvent> Events = new();

    /// <summary>Whether everything reported so far has been seen by a tick.</summary>
    public static bool IsEmpty => Events.Count == 0;

    public static void Press(Key key) => Events.Enqueue(new(InputEventKind.Press, key));

    public static void Release(Key key) => Events.Enqueue(new(InputEventKind.Release, key));

    /// <summary>A press that the next tick sees, and a release that the one after it sees.</summary>
    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>The keyboard's own repetition of a held key.</summary>
    public static void Repeat(Key key) => Events.Enqueue(new(InputEventKind.Repeat, key));

    public static void Type(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));

    /// <summary>Puts the free cursor at a point, in pixels from the window's top left.</summary>
    public static void PointAt(Vector2 position) => Events.Enqueue(new(InputEventKind.Point, Value: position));

    /// <summary>Moves the captured mouse by a number of counts, right and up.</summary>
    public static void MoveMouse(Vector2 counts) => MouseLook.Add(counts);

    /// <summary>Turns the wheel by notches, positive away from the player.</summary>
    public static void Scroll(float notches) => Events.Enqueue(new(InputEventKind.Wheel, Value: new(0, notches)));

    /// <summary>Tilts the left stick, right and up, from -1 to 1. It stays there until it is tilted again.</summary>
    public static void TiltLeftStick(Vector2 tilt) => Events.Enqueue(new(InputEventKind.LeftStick, Value: tilt));

    /// <inheritdoc cref="TiltLeftStick"/>
    public static void TiltRightStick(Vector2 tilt) => Events.Enqueue(new(InputEventKind.RightStick, Value: tilt));
}

enum InputEventKind
{
    Press,
    Release,
    Repeat,
    Text,
    Point,
    Wheel,
    LeftStick,
    RightStick,
}

readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "");
