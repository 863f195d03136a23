namespace Forecourt.Engine.Input;

/// <summary>Something the player can do, with its binding on each device.</summary>
public sealed class InputAction
{
    /// <summary>A fully tilted stick looks around as fast as a mouse moving this many counts a tick.</summary>
    public const float StickCounts = 26;

    readonly Binding keyboard;
    readonly Binding gamepad;
    readonly Func<Binding, Binding, Vector2> read;

    InputAction(string name, Binding keyboard, Binding gamepad, Func<Binding, Binding, Vector2> read) =>
        (Name, this.keyboard, this.gamepad, this.read) = (name, keyboard, gamepad, read);

    /// <summary>Raised at the start of a tick on which the value differs from the last tick's.</summary>
    public event Action<InputAction>? Changed;

    public string Name { get; }

    /// <summary>Right and up. A button or a scroll uses only Y.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    public static InputAction Button(string name, Key key, Key padButton) =>
        new(name, new([key]), new([padButton]), static (keys, pad) => new(0, Math.Max(keys.Held(0), pad.Held(0))));

    /// <summary>Four keys or the left stick, at most 1 long.</summary>
    public static InputAction Movement(string name, Key up, Key left, Key down, Key right) =>
        new(name, new([up, left, down, right]), new([], "LS"), static (keys, _) => ReadMovement(keys));

    /// <summary>The captured mouse or the right stick, in mouse counts for this tick.</summary>
    public static InputAction Look(string name) =>
        new(name, new([], "Mouse"), new([], "RS"), static (_, _) => ReadLook());

    /// <summary>The wheel or two gamepad buttons, in notches for this tick.</summary>
    public static InputAction Scroll(string name, Key padDown, Key padUp) =>
        new(
            name,
            new([], "Wheel"),
            new([padDown, padUp]),
            static (_, pad) => new(0, (InputClaims.OverPanel ? 0 : Devices.Wheel) + pad.Pressed(1) - pad.Pressed(0))
        );

    public Binding BindingFor(InputScheme scheme) => scheme == InputScheme.Gamepad ? gamepad : keyboard;

    internal void Deliver()
    {
        keyboard.Step();
        gamepad.Step();
        var value = read(keyboard, gamepad);
        if (value == Value)
            return;
        Value = value;
        Guard.Raise(Changed, this);
    }

    static Vector2 ReadMovement(Binding keys)
    {
        var sum = new Vector2(keys.Held(3) - keys.Held(1), keys.Held(0) - keys.Held(2)) + Devices.LeftStick;
        return sum.LengthSquared() > 1 ? Vector2.Normalize(sum) : sum;
    }

    static Vector2 ReadLook() =>
        Cursor.IsCaptured
            ? MouseLook.Delta + Devices.RightStick * Devices.RightStick.Length() * StickCounts
            : Vector2.Zero;
}
