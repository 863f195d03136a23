namespace Forecourt.Engine.Ui;

/// <summary>A rounded rectangle: filled, outlined, blurred into a shadow, or showing a texture.</summary>
public readonly record struct Patch(Area Area, float Radius, Color Color)
{
    static readonly Area Whole = new(0, 0, 1, 1);

    /// <summary>The colour at its foot, where that differs from the one at its top.</summary>
    public Color? Bottom { get; init; }

    /// <summary>When above 0, only a line of this width is drawn, inside the edge.</summary>
    public float Stroke { get; init; }

    /// <summary>How far to each side of the edge it fades.</summary>
    public float Blur { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>The part of the texture that is shown, from 0 to 1.</summary>
    public Area Source { get; init; } = Whole;

    /// <summary>Degrees anticlockwise about its centre.</summary>
    public float Roll { get; init; }
}
