namespace Forecourt.Game.Interface;

/// <summary>What lies over every scene: the saving indicator, and how to work the cursor with a gamepad.</summary>
public sealed class VirtualCursorCanvas : Component
{
    public static VirtualCursorCanvas? instance;

    /// <summary>Its flag "Active" is on while a save runs.</summary>
    public required Animator savingObject;
    public required Entity gamepadHints;

    public static bool isGamepad => Devices.Scheme == InputScheme.Gamepad;

    protected override void Created()
    {
        if (Lasting.Keep(this, instance))
            instance = this;
    }

    protected override void LateTick() => gamepadHints.Active = isGamepad && !Cursor.IsCaptured;
}
