namespace Forecourt.Engine.Text;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, placed from left to right.</summary>
public sealed record TextLine(int Start, int End)
{
    public List<Glyph> Glyphs { get; } = [];
    public List<Area> KeyCaps { get; } = [];
    public float Width { get; internal set; }
}
