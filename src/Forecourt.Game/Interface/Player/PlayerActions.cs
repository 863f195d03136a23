/*
 * Holds the one action map that input handling and key prompts share, built from the default
 * bindings when first asked for and kept across scenes.
 */
namespace Forecourt.Game.Interface;

/// <summary>What the player can do, and the keys and gamepad buttons that do it until they are rebound.</summary>
[OutlivesScene]
public static class PlayerActions
{
    /// <summary>
    /// PromptTextNew builds its tag pattern from this name, and StarterAssetsInputs also spells it
    /// out in its interact paths, so these must change together.
    /// </summary>
    public const string MapName = "Player";

    public static ActionMap Map => field ??= new ActionMap(MapName, Defaults());

    /// <summary>
    /// StarterAssetsInputs looks its handlers' actions up by these names, so a renamed action needs
    /// the same change there. Confirm and Drag share their defaults, so one press works both.
    /// </summary>
    static InputAction[] Defaults() =>
        [
            InputAction.Movement("Move", Key.W, Key.A, Key.S, Key.D),
            InputAction.Look("Look"),
            InputAction.Scroll("Scroll", Key.PadLeftShoulder, Key.PadRightShoulder),
            InputAction.Button("Jump", Key.Space, Key.PadSouth),
            InputAction.Button("Back", Key.Backspace, Key.PadEast),
            InputAction.Button("Sprint", Key.LeftShift, Key.PadLeftStick),
            InputAction.Button("Confirm", Key.MouseLeft, Key.PadRightTrigger),
            InputAction.Button("Interact", Key.E, Key.PadWest),
            InputAction.Button("Drag", Key.MouseLeft, Key.PadRightTrigger),
            InputAction.Button("SecondInteract", Key.F, Key.PadNorth),
            InputAction.Button("Visualize", Key.V, Key.PadUp),
            InputAction.Button("Drop", Key.G, Key.PadDown),
            InputAction.Button("Toolbelt", Key.Q, Key.PadLeft),
            InputAction.Button("Tablet", Key.Tab, Key.PadSelect),
            InputAction.Button("Reset", Key.R, Key.PadRightStick),
            InputAction.Button("Cancel", Key.MouseRight, Key.PadLeftTrigger),
            InputAction.Button("Menu", Key.Escape, Key.PadStart),
            InputAction.Button("Map", Key.M, Key.PadRight),
        ];
}
