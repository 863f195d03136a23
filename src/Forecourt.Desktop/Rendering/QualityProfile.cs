namespace Forecourt.Desktop.Rendering;

/// <summary>What a quality level spends its time on. The defaults are those of Medium.</summary>
sealed record QualityProfile
{
    static readonly QualityProfile Low = new()
    {
        Resolution = 0.75f,
        MostRows = 810,
        Samples = 0,
        HasEffects = false,
        ShadesCorners = false,
        ShadowSize = 1024,
        ShadowSpan = 36,
        ShadowFilter = SurfaceFeatures.Shadows,
        MostLamps = 16,
        SmallestShare = 0.018f,
    };

    static readonly QualityProfile Medium = new();
    static readonly QualityProfile MediumInSoftware = new() { Samples = 0, ShadesCorners = false };

    static readonly QualityProfile High = new()
    {
        MostRows = int.MaxValue,
        ShadowSize = 3072,
        ShadowSpan = 64,
        ShadowFilter = SurfaceFeatures.SoftestShadows,
        MostLamps = 64,
        SmallestShare = 0.004f,
        HandsOverInPieces = false,
    };

    /// <summary>
    /// A processor that draws in place of a graphics card shades each of a pixel's samples as a pixel of its own, so that
    /// four samples cost four pictures; its edges are smoothed among the effects instead.
    /// </summary>
    static readonly QualityProfile HighInSoftware = High with { Samples = 0 };

    /// <summary>For photos, monitors and maps.</summary>
    public static readonly QualityProfile Stills = new() { ShadowSize = 1024 };

    /// <summary>The share of the window's rows that the scene is drawn with before it is stretched to fit.</summary>
    public float Resolution { get; init; } = 1;

    public int MostRows { get; init; } = 1600;

    /// <summary>Samples per pixel; with 0, edges are smoothed among the effects or not at all.</summary>
    public int Samples { get; init; } = 4;

    public bool HasEffects { get; init; } = true;
    public bool ShadesCorners { get; init; } = true;
    public int ShadowSize { get; init; } = 2048;

    /// <summary>The metres that the sharp shadows cover.</summary>
    public float ShadowSpan { get; init; } = 52;

    public SurfaceFeatures ShadowFilter { get; init; } = SurfaceFeatures.SoftShadows;
    public int MostLamps { get; init; } = 40;

    /// <summary>A shape is left out when it measures less than this share of the picture's height.</summary>
    public float SmallestShare { get; init; } = 0.008f;

    /// <summary>
    /// Whether a long pass is handed to a processor's drawing threads in pieces while the rest is set up. The finest
    /// detail keeps them so busy that the pieces only cost it time.
    /// </summary>
    public bool HandsOverInPieces { get; init; } = true;

    public static QualityProfile For(RenderQuality quality, bool samplesAreDear) =>
        quality switch
        {
            RenderQuality.Low => Low,
            RenderQuality.High => samplesAreDear ? HighInSoftware : High,
            _ => samplesAreDear ? MediumInSoftware : Medium,
        };
}
