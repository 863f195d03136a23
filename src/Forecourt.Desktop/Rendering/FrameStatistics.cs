namespace Forecourt.Desktop.Rendering;

/// <summary>What it took to draw the scene in one frame, shadows included.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles);
