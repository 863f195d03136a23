using System.Text;

namespace Forecourt.Engine.Text;

/// <summary>A glyph and its origin on the baseline, in ems.</summary>
public readonly record struct Glyph(Shape Shape, Vector2 Origin, float Scale = 1, Color? Color = null);

/// <summary>What shaping found for one UTF-16 unit. The later units of a cluster have no glyphs and no width.</summary>
struct ShapedCharacter
{
    public int Run;
    public int Level;
    public int FirstGlyph;
    public int GlyphCount;
    public float Width;

    public readonly bool IsRightToLeft => Level % 2 == 1;
}

/// <summary>Styled text turned into glyphs, before it is broken into lines.</summary>
sealed class ShapedText
{
    public ShapedText(TextRun[] runs, bool bold)
    {
        Runs = runs;
        Text = runs is [var only] ? only.Text : string.Concat(runs.Select(run => run.Text));
        Characters = new ShapedCharacter[Text.Length];
        WritingDirection.AssignLevels(Text, Characters);
        for (int run = 0, start = 0; run < runs.Length; start += runs[run++].Text.Length)
            ShapeRun(run, start, start + runs[run].Text.Length, bold || runs[run].Bold);
    }

    public TextRun[] Runs { get; }
    public string Text { get; }
    public ShapedCharacter[] Characters { get; }
    public List<Glyph> Glyphs { get; } = [];

    void ShapeRun(int run, int start, int end, bool bold)
    {
        for (var i = start; i < end; i++)
        {
            Characters[i].Run = run;
            // A key cap reads left to right, and keeps to itself, in any sentence.
            if (Runs[run].IsKey)
                Characters[i].Level = WritingDirection.StartsRightToLeft(Text) ? 2 : 0;
        }
        while (start < end)
        {
            var (face, stop) = (FaceAt(start, bold), start + 1);
            while (stop < end && face is not null && Continues(stop, face, bold))
                stop++;
            face?.Shape(Text, start, stop - start, Characters, Glyphs);
            start = stop;
        }
    }

    bool Continues(int index, FontFace face, bool bold) =>
        char.IsLowSurrogate(Text[index])
        || (Characters[index].Level == Characters[index - 1].Level && FaceAt(index, bold) == face);

    /// <summary>Null for what is not drawn: line breaks, other control codes and broken surrogates.</summary>
    FontFace? FaceAt(int index, bool bold) =>
        Rune.TryGetRuneAt(Text, index, out var rune) && !Rune.IsControl(rune) ? Fonts.For(rune.Value, bold) : null;
}
