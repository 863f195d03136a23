/*
 * Breaks shaped text into lines and gives each glyph a place in ems. The constructor alternates
 * between finding the next break and adding the line before it, which puts characters in visual
 * order and notes each one's left edge for the caret. Breaking, placing and caret all measure
 * through one width method, so they agree. Rewrapping reuses the shaped text, while shortening
 * shapes a cut copy.
 */
namespace Forecourt.Engine.Text;

/// <summary>Text broken into lines and placed, in ems from its top left, so that one layout serves every size.</summary>
public sealed class TextLayout
{
    public const float LineHeight = 1.375f;

    /// <summary>From a line's top, such that capitals are centred on the line.</summary>
    const float Baseline = 1.045f;
    const float KeyScale = 0.78f;
    const float KeyPadding = 0.45f;
    /// <summary>
    /// Absorbs rounding, so text wrapped at its own measured width stays on its line.
    /// </summary>
    const float Tolerance = 0.01f;

    readonly ShapedText shaped;
    readonly float[] lefts;
    readonly List<TextLine> lines = [];

    public TextLayout(string text, bool bold = false, float wrapAt = float.PositiveInfinity)
        : this([new TextRun(text)], bold, wrapAt) { }

    public TextLayout(TextRun[] runs, bool bold = false, float wrapAt = float.PositiveInfinity)
        : this(new ShapedText(runs, bold), wrapAt) { }

    TextLayout(ShapedText shaped, float wrapAt)
    {
        this.shaped = shaped;
        lefts = new float[Text.Length];
        // The test is <= so that empty text, or text ending in a line break, still gets a last,
        // empty line.
        for (var start = 0; start <= Text.Length; )
        {
            var (end, next) = FindBreak(start, wrapAt + Tolerance);
            AddLine(start, end);
            start = next;
        }
    }

    public string Text => shaped.Text;
    public IReadOnlyList<TextLine> Lines => lines;
    public float Width { get; private set; }
    public float Height => lines.Count * LineHeight;
    public bool IsRightToLeft => WritingDirection.StartsRightToLeft(Text);

    public TextLayout Wrapped(float width) => Width <= width + Tolerance ? this : new TextLayout(shaped, width);

    /// <summary>As much of the first line as fits a width, ending in an ellipsis.</summary>
    public TextLayout Shortened(float width, bool bold)
    {
        const float EllipsisWidth = 0.9f;
        var kept = 0;
        // Room for the ellipsis is taken first. With width 2 and characters of 0.5, the sums 1.4
        // and 1.9 fit and 2.4 does not, so two are kept.
        for (var used = EllipsisWidth; kept < lines[0].End && (used += WidthOf(kept)) <= width; )
            kept++;
        List<TextRun> runs = [];
        foreach (var run in shaped.Runs)
        {
            // Once the kept characters are used up the count goes negative, and the clamp empties
            // the remaining runs.
            runs.Add(run with { Text = run.Text[..Math.Clamp(kept, 0, run.Text.Length)] });
            kept -= run.Text.Length;
        }
        return new TextLayout([.. runs, new TextRun("…")], bold);
    }

    /// <summary>Where on its line a caret stands before a character, or after the last.</summary>
    public float CaretAt(int index)
    {
        if (Text.Length == 0)
            return 0;
        var character = Math.Min(index, Text.Length - 1);
        // Before a right-to-left character, or after a last left-to-right one, the caret stands at
        // the right edge.
        var onRight = shaped.Characters[character].IsRightToLeft == (index == character);
        return lefts[character] + (onRight ? WidthOf(character) : 0);
    }

    (int End, int Next) FindBreak(int start, float width)
    {
        var (used, lastSpace) = (0f, -1);
        for (var i = start; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
                return (i, i + 1);
            used += WidthOf(i);
            // A space may overrun the width, since only visible characters force a break. At width
            // 3 with characters of 1, "ab cd" breaks at its space, which neither line holds, and
            // "abcd" breaks before "d".
            if (Text[i] == ' ' && !RunOf(i).IsKey)
                lastSpace = i;
            else if (used > width && i > start && WidthOf(i) > 0)
                return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
        }
        return (Text.Length, Text.Length + 1);
    }

    void AddLine(int start, int end)
    {
        var order = Enumerable.Range(start, end - start).ToArray();
        WritingDirection.Reorder(order, shaped.Characters);
        var line = new TextLine(start, end);
        var top = lines.Count * LineHeight;
        foreach (var index in order)
        {
            lefts[index] = line.Width;
            AddGlyphs(line, index, top);
            line.Width += WidthOf(index);
            if (EndsKey(index))
            {
                // A key's level is even, so its first character is already placed when its last is
                // reached.
                var left = lefts[index + 1 - RunOf(index).Text.Length];
                line.KeyCaps.Add(new Area(left, top, line.Width - left, LineHeight));
            }
        }
        lines.Add(line);
        Width = Math.Max(Width, line.Width);
    }

    void AddGlyphs(TextLine line, int index, float top)
    {
        var (character, run) = (shaped.Characters[index], RunOf(index));
        var scale = run.IsKey ? KeyScale : 1;
        // Scales about the line's middle, so a key's baseline rises from 1.045 to about 0.966.
        var baseline = top + LineHeight / 2 + (Baseline - LineHeight / 2) * scale;
        var origin = new Vector2(line.Width + (StartsKey(index) ? KeyPadding : 0), baseline);
        for (var i = 0; i < character.GlyphCount; i++)
        {
            var glyph = shaped.Glyphs[character.FirstGlyph + i];
            var color = run.IsKey ? TextRun.KeyInk : run.Color;
            line.Glyphs.Add(new Glyph(glyph.Shape, origin + glyph.Origin * scale, scale, color));
        }
    }

    float WidthOf(int index) =>
        shaped.Characters[index].Width * (RunOf(index).IsKey ? KeyScale : 1)
        + (StartsKey(index) ? KeyPadding : 0)
        + (EndsKey(index) ? KeyPadding : 0);

    TextRun RunOf(int index) => shaped.Runs[shaped.Characters[index].Run];

    bool StartsKey(int index) => RunOf(index).IsKey && !SameRun(index, index - 1);

    bool EndsKey(int index) => RunOf(index).IsKey && !SameRun(index, index + 1);

    bool SameRun(int index, int other) =>
        other >= 0 && other < Text.Length && shaped.Characters[index].Run == shaped.Characters[other].Run;
}
