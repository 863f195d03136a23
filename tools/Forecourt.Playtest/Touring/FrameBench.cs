using System.Diagnostics;
using Forecourt.Desktop.Rendering;

namespace Forecourt.Playtest;

/// <summary>
/// How long the window takes to draw the busy forecourt at each quality, as a share of a bare loop measured in the same
/// run, with the draw calls on Medium and the most memory that the process held.
/// </summary>
static class FrameBench
{
    const int Rounds = 3;
    const int WarmUpFrames = 10;
    const int MeasuredFrames = 40;

    /// <summary>More frames than a model must stand still for before it is drawn merged with its neighbours.</summary>
    const int SettlingFrames = 150;
    const double Mebibyte = 1024 * 1024;

    static readonly RenderQuality[] Qualities = [RenderQuality.Low, RenderQuality.Medium, RenderQuality.High];

    /// <summary>Beside the middle islands, looking past the full pumps to the shop front and through its windows.</summary>
    static readonly Vector3 ViewFrom = new(0, 0, 6.5f);

    static readonly Vector3 ViewInto = new(-25.5f, 1.6f, -1.5f);

    /// <param name="folder">Where to put a picture of each measured view, or null for none.</param>
    public static int Run(string? folder)
    {
        using var darkroom = new Darkroom();
        var me = darkroom.Tester;
        var window = me.Window!;
        Console.WriteLine(BusyGame.Open(me));
        var root = StationManager.stationManagers[0].Entity.Position;
        me.Player.MoveTo(root + ViewFrom);
        me.Wait(0.5f);
        me.LookAt(root + ViewInto);
        // What stands still is drawn merged in steady play, as it is a moment after the player stops to look.
        RenderSettings.Quality = RenderQuality.Medium;
        for (var i = 0; i < SettlingFrames; i++)
        {
            me.Tick();
            window.Draw();
        }

        // The machine is shared, so the yardstick and the game take turns, and each keeps the median of all its rounds.
        using var yardstick = new FrameYardstick();
        var yardstickFrames = new List<double>();
        var frames = Qualities.ToDictionary(quality => quality, _ => new List<double>());
        var statistics = Qualities.ToDictionary(quality => quality, _ => new List<FrameStatistics>());
        for (var round = 0; round < Rounds; round++)
        {
            yardstickFrames.AddRange(Measure(yardstick.Draw));
            foreach (var quality in Qualities)
            {
                RenderSettings.Quality = quality;
                frames[quality]
                    .AddRange(
                        Measure(() => window.Draw(), () => me.Tick(), () => statistics[quality].Add(window.Statistics))
                    );
            }
        }
        var yardstickFrame = Median(yardstickFrames);
        Console.WriteLine(
            $"the yardstick: {yardstickFrame:0.0} ms a frame for {FrameYardstick.Balls} lit balls of "
                + $"{FrameYardstick.TrianglesPerBall} triangles after a {FrameYardstick.ShadowSize} square shadow"
        );
        foreach (var quality in Qualities)
        {
            var drawn = statistics[quality];
            Console.WriteLine(
                $"{Name(quality)}: {Median(frames[quality]):0.0} ms a frame at {Display.Size.X}x{Display.Size.Y}, "
                    + $"{Median(drawn.Select(frame => (double)frame.DrawCalls)):0} draw calls, "
                    + $"{Median(drawn.Select(frame => (double)frame.Triangles)):0} triangles"
            );
            RenderSettings.Quality = quality;
            Photograph(darkroom, folder, $"forecourt-{Name(quality)}");
        }
        if (folder is not null)
            yardstick.Photograph(Path.Combine(folder, "bench-yardstick.png"));
        RenderSettings.Quality = RenderQuality.Medium;

        foreach (var quality in Qualities)
            Console.WriteLine($"frame_{Name(quality)}_ratio: {Median(frames[quality]) / yardstickFrame:0.00}");
        Console.WriteLine(
            $"draw_calls: {Median(statistics[RenderQuality.Medium].Select(frame => (double)frame.DrawCalls)):0}"
        );
        Console.WriteLine($"peak_memory_mb: {Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte:0}");
        return 0;
    }

    static string Name(RenderQuality quality) => quality.ToString().ToLowerInvariant();

    /// <summary>Times a run of frames after a few to warm up. Whatever happens between frames is not timed.</summary>
    /// <param name="after">Runs after each timed frame.</param>
    static double[] Measure(Action draw, Action? between = null, Action? after = null)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            between?.Invoke();
            draw();
        }
        var frames = new double[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            between?.Invoke();
            var start = Stopwatch.GetTimestamp();
            draw();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            after?.Invoke();
        }
        return frames;
    }

    /// <summary>The median frame, which a busy machine disturbs less than the mean.</summary>
    static double Median(IEnumerable<double> frames)
    {
        var sorted = frames.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    static void Photograph(Darkroom darkroom, string? folder, string name)
    {
        if (folder is not null)
            darkroom.Save(Path.Combine(folder, $"bench-{name}.png"));
    }
}
