using SkiaSharp;

namespace Forecourt.Engine.Text;

/// <summary>A filled outline that is drawn sharp at any size: a glyph one em high, or an icon in a unit square.</summary>
public sealed class Shape(Func<SKPath> trace)
{
    /// <summary>Traced on first use. Y points down.</summary>
    public SKPath Outline => field ??= trace();
}
