using Code = Raylib_cs.KeyboardKey;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

/// <summary>Reads presses from the window's own queue, so that a tap between two frames isn't lost.</summary>
sealed class KeyboardReader
{
    static readonly Dictionary<Code, Key> Keys = MapKeys();

    readonly HeldKeys held = new();

    public void Read()
    {
        while ((Code)Raylib.GetKeyPressed() is var code and not Code.Null)
        {
            if (Keys.TryGetValue(code, out var key))
            {
                held.Report(key, down: false);
                held.Report(key, down: true);
            }
            // Characters wait in a queue of their own. Taking one for each printing key keeps them in order with the rest.
            if (code < Code.Escape)
                TypeNextCharacter();
        }
        while (TypeNextCharacter()) { }

        foreach (var (code, key) in Keys)
        {
            if (!held.Contains(key))
                continue;
            if (Raylib.IsKeyPressedRepeat(code))
                InputQueue.Repeat(key);
            held.Report(key, Raylib.IsKeyDown(code));
        }
    }

    static bool TypeNextCharacter()
    {
        var character = Raylib.GetCharPressed();
        if (character != 0)
            InputQueue.Type(char.ConvertFromUtf32(character));
        return character != 0;
    }

    static Dictionary<Code, Key> MapKeys()
    {
        var keys = new Dictionary<Code, Key>
        {
            [Code.KpAdd] = Key.KeypadPlus,
            [Code.KpSubtract] = Key.KeypadMinus,
            [Code.KpEnter] = Key.KeypadEnter,
            [Code.LeftSuper] = Key.LeftCommand,
            [Code.RightSuper] = Key.RightCommand,
        };
        for (var digit = 0; digit < 10; digit++)
            (keys[Code.Zero + digit], keys[Code.Kp0 + digit]) = (Key.Digit0 + digit, Key.Keypad0 + digit);
        // All other keys go by the same name on both sides.
        foreach (var key in Enum.GetValues<Key>())
            if (Enum.TryParse<Code>(key.ToString(), out var code))
                keys[code] = key;
        return keys;
    }
}
