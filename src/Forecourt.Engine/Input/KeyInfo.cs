/*
 * Sorts keys by device and gives each a short label, relying on the numeric order of the Key enum.
 * Range tests answer the device questions, so moving or inserting a Key member can change the
 * results without a compile error. Labels come from ranges first, then a table, then the member's
 * own name. InputClaims and Rebinding use the device answers to decide which presses to withhold
 * or accept.
 */
namespace Forecourt.Engine.Input;

/// <summary>The two ways of playing, each with its own bindings and glyphs.</summary>
public enum InputScheme
{
    /// <summary>
    /// Mouse buttons count here too, so Rebinding lets a keyboard binding take one.
    /// </summary>
    KeyboardMouse,
    Gamepad,
}

/// <summary>What device a key belongs to, and what is printed on it.</summary>
public static class KeyInfo
{
    extension(Key key)
    {
        // Holds only while the mouse buttons sit together directly below PadSouth, the first
        // gamepad value.
        public bool IsMouseButton => key is >= Key.MouseLeft and < Key.PadSouth;

        /// <summary>Whether it moves a caret, erases or ends an edit.</summary>
        internal bool Edits => key is Key.KeypadEnter or (>= Key.Enter and <= Key.Down);

        public InputScheme Scheme => key >= Key.PadSouth ? InputScheme.Gamepad : InputScheme.KeyboardMouse;

        /// <summary>The short text on the key's cap.</summary>
        public string Label =>
            key switch
            {
                Key.None => "",
                >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
                >= Key.Keypad0 and <= Key.Keypad9 => $"Num {key - Key.Keypad0}",
                >= Key.Minus and <= Key.Slash => Punctuation[key - Key.Minus].ToString(),
                _ => Labels.GetValueOrDefault(key) ?? key.ToString(),
            };
    }

    /// <summary>
    /// Indexed by distance from Key.Minus, so the characters must follow the enum's order from
    /// Minus to Slash: offset 0 gives "-", offset 4 the single backslash of this verbatim string.
    /// </summary>
    const string Punctuation = @"-=[]\;'`,./";

    /// <summary>
    /// Only needed where the enum name reads badly: without its entry, Escape would show as
    /// "Escape".
    /// </summary>
    static readonly Dictionary<Key, string> Labels = new()
    {
        [Key.KeypadPlus] = "Num +",
        [Key.KeypadMinus] = "Num -",
        [Key.KeypadEnter] = "Num Enter",
        [Key.Escape] = "Esc",
        [Key.PageUp] = "Page Up",
        [Key.PageDown] = "Page Down",
        [Key.Left] = "←",
        [Key.Right] = "→",
        [Key.Up] = "↑",
        [Key.Down] = "↓",
        [Key.LeftShift] = "Shift",
        [Key.RightShift] = "Right Shift",
        [Key.LeftControl] = "Ctrl",
        [Key.RightControl] = "Right Ctrl",
        [Key.LeftAlt] = "Alt",
        [Key.RightAlt] = "Right Alt",
        [Key.LeftCommand] = "Cmd",
        [Key.RightCommand] = "Right Cmd",
        [Key.CapsLock] = "Caps Lock",
        [Key.MouseLeft] = "LMB",
        [Key.MouseRight] = "RMB",
        [Key.MouseMiddle] = "MMB",
        [Key.MouseBack] = "Mouse 4",
        [Key.MouseForward] = "Mouse 5",
        [Key.PadSouth] = "A",
        [Key.PadEast] = "B",
        [Key.PadWest] = "X",
        [Key.PadNorth] = "Y",
        [Key.PadUp] = "D-pad ↑",
        [Key.PadDown] = "D-pad ↓",
        [Key.PadLeft] = "D-pad ←",
        [Key.PadRight] = "D-pad →",
        [Key.PadLeftShoulder] = "LB",
        [Key.PadRightShoulder] = "RB",
        [Key.PadLeftTrigger] = "LT",
        [Key.PadRightTrigger] = "RT",
        [Key.PadLeftStick] = "L3",
        [Key.PadRightStick] = "R3",
        [Key.PadSelect] = "Select",
        [Key.PadStart] = "Start",
    };
}
