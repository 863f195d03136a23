using System.Diagnostics;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Counts the time spent in the calls that hand work to the graphics driver (drawing, clearing, copying, uploading and
/// showing), so that the rest of a frame's time is what the game itself spends on the processor. The calls that only set
/// state are cheap and left to the game's share.
/// </summary>
static class GlClock
{
    /// <summary>Stopwatch ticks spent in the driver since the program began.</summary>
    public static long Ticks { get; private set; }

    public static Span Time() => new(Stopwatch.GetTimestamp());

    public readonly struct Span(long start) : IDisposable
    {
        public void Dispose() => Ticks += Stopwatch.GetTimestamp() - start;
    }
}
