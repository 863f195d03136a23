namespace Forecourt.Desktop.Rendering;

/// <summary>
/// What a surface's shader has to do. Each combination is compiled on first use with these names defined, so that no
/// pixel pays for what it doesn't show.
/// </summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Blended = 1 << 2,
    Glossy = 1 << 3,
    Unlit = 1 << 4,
    Skinned = 1 << 5,
    Swaying = 1 << 6,
    Weathered = 1 << 7,
    Shadows = 1 << 8,
    SoftShadows = 1 << 9,
    SoftestShadows = 1 << 10,
    Lamps = 1 << 11,
    Rooms = 1 << 12,

    /// <summary>The alpha channel says what is covered, rather than what glows or fades.</summary>
    Portrait = 1 << 13,

    /// <summary>No shading at all: for depths and masks.</summary>
    Silhouette = 1 << 14,

    /// <summary>Everything drawn lies well inside the sharp square of the shadows, so the coarse one is never looked at.</summary>
    SharpShadows = 1 << 15,

    /// <summary>Everything drawn lies in the one room that the call names, so every pixel is indoors.</summary>
    Indoors = 1 << 16,

    /// <summary>Only a share of the pixels, in a fine pattern, is drawn: one of two looks of something that fade into each other.</summary>
    Dithered = 1 << 17,
}
