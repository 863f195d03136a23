namespace Forecourt.Desktop.Rendering;

/// <summary>What it took to draw the scene in one frame, shadows included.</summary>
/// <param name="DriverMilliseconds">The part of the whole frame, its showing included, spent handing work to the driver.</param>
/// <param name="TextureBytes">What the textures' pictures sent to the driver.</param>
public readonly record struct FrameStatistics(
    int DrawCalls,
    int Triangles,
    double DriverMilliseconds = 0,
    long TextureBytes = 0
);
