using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Forecourt.Engine.Text;

/// <summary>One installed font: which characters it has, how it shapes them, and the outlines of its glyphs.</summary>
sealed class FontFace
{
    const int UnitsPerEm = 1024;

    static readonly Buffer Shaping = new();

    readonly SKFont outlines;
    readonly Font shaper;
    readonly Dictionary<uint, Shape> glyphs = [];

    public FontFace(SKTypeface typeface)
    {
        outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        // A machine with no font at all gives an empty typeface, which has no file to open.
        var file = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        shaper = new Font(new Face(file, index));
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Shapes a stretch of a text, giving each character its glyphs and its width.</summary>
    public void Shape(string text, int start, int length, ShapedCharacter[] characters, List<Glyph> shaped)
    {
        Shaping.ClearContents();
        Shaping.AddUtf16(text, start, length);
        Shaping.Direction = characters[start].IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Shaping.GuessSegmentProperties();
        shaper.Shape(Shaping);

        var found = Shaping.GetGlyphInfoSpan();
        var places = Shaping.GetGlyphPositionSpan();
        for (var i = 0; i < found.Length; i++)
        {
            ref var character = ref characters[found[i].Cluster];
            if (character.GlyphCount++ == 0)
                character.FirstGlyph = shaped.Count;
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            shaped.Add(new Glyph(GlyphShape(found[i].Codepoint), offset + new Vector2(character.Width, 0)));
            character.Width += (float)places[i].XAdvance / UnitsPerEm;
        }
    }

    Shape GlyphShape(uint glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var shape))
            glyphs[glyph] = shape = new Shape(() => Trace((ushort)glyph));
        return shape;
    }

    SKPath Trace(ushort glyph)
    {
        var outline = outlines.GetGlyphPath(glyph) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm));
        return outline;
    }
}
