/*
 * Answers which face draws a code point at a given weight and remembers each answer, so the search
 * runs once per pair. Faces are also kept by family, because shaping extends a stretch only while
 * neighbouring characters get the same face object.
 */
using SkiaSharp;

namespace Forecourt.Engine.Text;

/// <summary>Picks an installed font for each character: the first of the preferred ones that has it, or else any.</summary>
static class Fonts
{
    static readonly string[] Preferred =
    [
        "Segoe UI",
        "Helvetica Neue",
        "Noto Sans",
        "Noto Sans Arabic",
        "Geeza Pro",
        "DejaVu Sans",
        "Liberation Sans",
    ];

    static readonly Dictionary<(int Character, bool Bold), FontFace> ByCharacter = [];
    /// <summary>
    /// Null records a family that is not installed, so the system is not asked for it again.
    /// </summary>
    static readonly Dictionary<(string Family, bool Bold), FontFace?> ByFamily = [];

    static FontFace LastResort => field ??= new FontFace(SKTypeface.Default);

    public static FontFace For(int character, bool bold)
    {
        if (!ByCharacter.TryGetValue((character, bold), out var face))
            ByCharacter[(character, bold)] = face = Search(character, bold);
        return face;
    }

    static FontFace Search(int character, bool bold)
    {
        foreach (var family in Preferred)
            if (Open(family, bold) is { } face && face.Has(character))
                return face;
        // Only the family name is taken from the match, so the face comes from the shared cache in
        // the wanted weight.
        var other = SKFontManager.Default.MatchCharacter(character)?.FamilyName;
        return (other is null ? null : Open(other, bold)) ?? LastResort;
    }

    static FontFace? Open(string family, bool bold)
    {
        if (ByFamily.TryGetValue((family, bold), out var face))
            return face;
        var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        // The system may answer with a substitute, which would jump the queue.
        return ByFamily[(family, bold)] = typeface?.FamilyName == family ? new FontFace(typeface) : null;
    }
}
