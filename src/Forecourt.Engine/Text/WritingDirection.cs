namespace Forecourt.Engine.Text;

/// <summary>
/// The part of Unicode's bidirectional algorithm that plain sentences need: words of both directions, numbers with their
/// signs and separators, and brackets. An odd level runs right to left.
/// </summary>
static class WritingDirection
{
    enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>Whether the first letter of a text is of a right-to-left script.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            if (KindOf(character) is var kind and (Kind.LeftToRight or Kind.RightToLeft))
                return kind == Kind.RightToLeft;
        return false;
    }

    public static void AssignLevels(string text, Span<ShapedCharacter> characters)
    {
        var main = StartsRightToLeft(text) ? Kind.RightToLeft : Kind.LeftToRight;
        var kinds = new Kind[text.Length];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = KindOf(text[i]);
        if (!kinds.Contains(Kind.RightToLeft))
            return;

        JoinNumbers(text, kinds, main);
        SettleNeutrals(text, kinds, main);
        for (var i = 0; i < kinds.Length; i++)
            characters[i].Level = kinds[i] switch
            {
                Kind.RightToLeft => 1,
                Kind.LeftToRight when main == Kind.LeftToRight => 0,
                _ => 2,
            };
    }

    /// <summary>Rearranges a line's character indexes from the order of reading to the order from left to right.</summary>
    public static void Reorder(Span<int> line, ShapedCharacter[] characters)
    {
        for (var level = 2; level > 0; level--)
        for (var start = 0; start < line.Length; start++)
        {
            var end = start;
            while (end < line.Length && characters[line[end]].Level >= level)
                end++;
            line[start..end].Reverse();
            start = end;
        }
    }

    static Kind KindOf(char character) =>
        character switch
        {
            _ when char.IsDigit(character) => Kind.Number,
            (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') =>
                Kind.RightToLeft,
            _ => char.IsLetter(character) ? Kind.LeftToRight : Kind.Neutral,
        };

    static void JoinNumbers(string text, Kind[] kinds, Kind lastLetter)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = text.AsSpan(i).TrimStart("$+-#") is [var next, ..] && char.IsDigit(next);
            var separates = afterDigit && ".,:/".Contains(text[i]) && char.IsDigit(text.ElementAtOrDefault(i + 1));
            // A sign set off from its figure by a blank, as in "500 $", stays with the figure in either direction.
            var signAfterBlank = i > 1 && text[i - 1] == ' ' && char.IsDigit(text[i - 2]) && "$%".Contains(text[i]);
            if (beforeDigit || separates || (afterDigit && "$%°".Contains(text[i])) || signAfterBlank)
            {
                kinds[i] = lastLetter == Kind.LeftToRight ? Kind.LeftToRight : Kind.Number;
                if (signAfterBlank)
                    kinds[i - 1] = kinds[i];
            }
            else if (kinds[i] != Kind.Neutral)
                lastLetter = kinds[i];
        }
    }

    static void SettleNeutrals(string text, Kind[] kinds, Kind main)
    {
        var opened = new Stack<Kind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;
            var next = Array.FindIndex(kinds, i, kind => kind != Kind.Neutral);
            var (before, after) = (Side(i - 1), next < 0 ? main : Side(next));
            kinds[i] = before == after ? before : main;
            if (text[i] is '(' or '[')
                opened.Push(kinds[i]);
            else if (text[i] is ')' or ']' && opened.TryPop(out var partner))
                kinds[i] = partner;
        }

        Kind Side(int index) =>
            index < 0 ? main
            : kinds[index] == Kind.Number ? Kind.RightToLeft
            : kinds[index];
    }
}
