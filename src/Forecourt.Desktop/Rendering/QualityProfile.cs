namespace Forecourt.Desktop.Rendering;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="MostRows">A taller window gets a smaller picture, stretched.</param>
/// <param name="Samples">Samples per pixel; with 0, edges are smoothed afterwards or not at all.</param>
/// <param name="ShadowSpan">The metres that the sharp shadows cover.</param>
/// <param name="SmallestShare">A shape is left out when it measures less than this share of the picture's height.</param>
sealed record QualityProfile(
    int MostRows,
    int Samples,
    bool HasEffects,
    int ShadowSize,
    float ShadowSpan,
    SurfaceFeatures ShadowFilter,
    int MostLamps,
    float SmallestShare
)
{
    static readonly QualityProfile Low = new(720, 0, false, 1024, 36, SurfaceFeatures.Shadows, 16, 0.018f);

    static readonly QualityProfile Medium = new(1440, 0, true, 2048, 52, SurfaceFeatures.SoftShadows, 40, 0.008f);

    static readonly QualityProfile MediumOnHardware = Medium with { Samples = 4 };

    static readonly QualityProfile High = new(4320, 4, true, 3072, 64, SurfaceFeatures.SoftestShadows, 64, 0.004f);

    /// <summary>For photos, monitors and maps.</summary>
    public static readonly QualityProfile Stills = Medium with
    {
        Samples = 4,
        ShadowSize = 1024,
        SmallestShare = 0.008f,
    };

    public static QualityProfile For(RenderQuality quality, bool samplesAreDear) =>
        quality switch
        {
            RenderQuality.Low => Low,
            RenderQuality.High => High,
            _ => samplesAreDear ? Medium : MediumOnHardware,
        };
}
