using System.Diagnostics;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Counts the time spent in the calls that hand work to the graphics driver (drawing, clearing, copying, uploading and
/// showing, and the state that a draw call is set up with), so that the rest of a frame's time is what the game itself
/// spends on the processor. A span inside another counts once.
/// </summary>
static class GlClock
{
    static int depth;

    /// <summary>Stopwatch ticks spent in the driver since the program began.</summary>
    public static long Ticks { get; private set; }

    public static Span Time() => new(depth++ == 0 ? Stopwatch.GetTimestamp() : -1);

    public readonly struct Span(long start) : IDisposable
    {
        public void Dispose()
        {
            depth--;
            if (start >= 0)
                Ticks += Stopwatch.GetTimestamp() - start;
        }
    }
}
