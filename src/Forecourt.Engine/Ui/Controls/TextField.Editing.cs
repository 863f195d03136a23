/*
 * Turns keys and pointer presses into changes of the caret, the selection and the text. TakeKeys
 * applies a tick's input in order: shortcuts or typed text, caret moves, erasing, then the keys
 * that submit or move the focus. Typing and erasing both split the text around the selection and
 * hand the two halves to Replace. The caret and the mark are UTF-16 indices into Text, which the
 * painting code reads too.
 */
using System.Globalization;

namespace Forecourt.Engine.Ui;

public partial class TextField
{
    int caret;

    /// <summary>The other end of the selection; the same as the caret when nothing is selected.</summary>
    int mark;

    (int Start, int End) Selection => (Math.Min(caret, mark), Math.Max(caret, mark));

    /// <summary>Applies this tick's keys. The field must have the focus.</summary>
    internal void TakeKeys()
    {
        // Typed text wins over a held shortcut, so a key combination that yields characters enters
        // them.
        if (Devices.ShortcutHeld && Devices.Typed.Length == 0)
            TakeShortcuts();
        else if (Devices.Typed.Length > 0)
            Type(Devices.Typed);
        TakeMoves();
        if (Devices.WasStruck(Key.Backspace))
            Erase(Neighbour(-1));
        if (Devices.WasStruck(Key.Delete))
            Erase(Neighbour(1));

        if (Takes(Key.Enter) || Takes(Key.KeypadEnter))
            Submit();
        else if (Takes(Key.Escape) || Takes(Key.PadEast))
            Unfocus();
        else if (Takes(Key.Tab))
            FocusNext();
    }

    protected internal override void Press(Vector2 point)
    {
        Focus();
        MoveCaret(IndexAt(point.X), Devices.ShiftHeld);
    }

    protected internal override void Drag(Vector2 point) => MoveCaret(IndexAt(point.X), selecting: true);

    static bool Takes(Key key)
    {
        var pressed = Devices.WasPressed(key);
        Devices.Consume(key);
        return pressed;
    }

    void TakeShortcuts()
    {
        if (Devices.WasPressed(Key.A))
            SelectAll();
        if (Devices.WasStruck(Key.V))
            Type(SystemClipboard.Text);
        var cuts = Devices.WasPressed(Key.X);
        // A masked field ignores both copy and cut, so its text never reaches the clipboard from
        // here.
        if ((cuts || Devices.WasPressed(Key.C)) && caret != mark && Kind != FieldKind.Masked)
        {
            SystemClipboard.Text = Text[Selection.Start..Selection.End];
            if (cuts)
                Erase(caret);
        }
    }

    void TakeMoves()
    {
        var selecting = Devices.ShiftHeld;
        // In right-to-left text the Right key leads to a lower index.
        var forward = Shaped.IsRightToLeft ? -1 : 1;
        var step = (Devices.WasStruck(Key.Right) ? forward : 0) - (Devices.WasStruck(Key.Left) ? forward : 0);
        // An arrow without Shift collapses a selection to the side it points to: in left-to-right
        // text with 2 to 5 selected, Right gives 5 and Left gives 2.
        if (step != 0 && caret != mark && !selecting)
            MoveCaret(step < 0 ? Selection.Start : Selection.End, selecting);
        else if (step != 0)
            MoveCaret(Neighbour(step), selecting);
        if (Devices.WasPressed(Key.Home))
            MoveCaret(0, selecting);
        if (Devices.WasPressed(Key.End))
            MoveCaret(Text.Length, selecting);
    }

    /// <summary>Puts whatever the field allows of a text in place of the selection.</summary>
    void Type(string typed)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        var start = before.Length;
        // Each rune is tested against what was accepted so far, so pasting 1.2.3 into an empty
        // Decimal field leaves 1.23. MaxLength counts UTF-16 units, so a surrogate pair uses up
        // two.
        foreach (var rune in typed.EnumerateRunes())
            if (before.Length + after.Length + rune.Utf16SequenceLength <= MaxLength && Allows(rune, before + after))
                before += rune.ToString();
        // When nothing was allowed, the selection stays as it was.
        if (before.Length > start)
            Replace(before, after);
    }

    bool Allows(System.Text.Rune rune, string rest) =>
        Kind switch
        {
            FieldKind.WholeNumber => rune.Value is >= '0' and <= '9',
            FieldKind.Decimal => rune.Value is >= '0' and <= '9' || (rune.Value == '.' && !rest.Contains('.')),
            _ => !System.Text.Rune.IsControl(rune),
        };

    /// <summary>Removes the selection, or with none what lies between the caret and an index.</summary>
    void Erase(int to)
    {
        // Moving the mark turns the stretch to remove into a selection. At either end of the text
        // Neighbour returns the caret itself, and nothing is removed.
        if (caret == mark)
            mark = to;
        Replace(Text[..Selection.Start], Text[Selection.End..]);
    }

    void Replace(string beforeCaret, string afterCaret)
    {
        // The caret moves first because setting Text raises Changed. If a listener then shortens
        // the text, Refresh pulls the caret back, whereas a later move could put it past the end.
        MoveCaret(beforeCaret.Length, selecting: false);
        Text = beforeCaret + afterCaret;
    }

    /// <summary>The caret's next stop in a direction: a whole letter with its accents, never half of one.</summary>
    int Neighbour(int step)
    {
        // These are the start indices of whole letters: an e with a combining accent followed by x
        // gives 0 and 2. With no stop left, the result is 0 or the text's length.
        var stops = StringInfo.ParseCombiningCharacters(Text);
        return step < 0
            ? stops.LastOrDefault(stop => stop < caret)
            : stops.FirstOrDefault(stop => stop > caret, Text.Length);
    }

    void SelectAll()
    {
        MoveCaret(0, selecting: false);
        MoveCaret(Text.Length, selecting: true);
    }

    /// <summary>
    /// Selecting leaves the mark behind as the fixed end. The new time restarts the blink, so the
    /// caret is lit right after a move.
    /// </summary>
    void MoveCaret(int index, bool selecting)
    {
        (caret, mark, caretMovedAt) = (index, selecting ? mark : index, Clock.Real);
        Repaint();
    }

    void FocusNext()
    {
        var fields = UiSystem.Shown<TextField>().Where(other => other.IsUsable && other.Canvas == Canvas).ToList();
        // Adding Count - 1 steps back without a negative index: from 0 of 3 fields, Shift leads to
        // 2.
        if (fields.Count > 1)
            fields[(fields.IndexOf(this) + (Devices.ShiftHeld ? fields.Count - 1 : 1)) % fields.Count].Focus();
    }
}
