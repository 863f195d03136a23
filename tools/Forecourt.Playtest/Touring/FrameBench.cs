using System.Diagnostics;
using Forecourt.Desktop.Rendering;

namespace Forecourt.Playtest;

/// <summary>
/// How long the window takes to draw the busy forecourt at each quality, as a share of a bare loop measured in the same
/// run, with the draw calls on Medium and the most memory that the process held.
/// </summary>
static class FrameBench
{
    const int WarmUpFrames = 20;
    const int MeasuredFrames = 90;
    const double Mebibyte = 1024 * 1024;

    /// <summary>Out on the forecourt past the pumps, looking through the shop's windows.</summary>
    static readonly Vector3 ViewFrom = new(9, 0, -9);

    static readonly Vector3 ViewInto = new(-30, 1.4f, 3);

    /// <param name="folder">Where to put a picture of each measured view, or null for none.</param>
    public static int Run(string? folder)
    {
        using var darkroom = new Darkroom();
        var me = darkroom.Tester;
        var window = me.Window!;

        var yardstick = MeasureYardstick(folder);
        Console.WriteLine(
            $"the yardstick: {yardstick:0.0} ms a frame for {FrameYardstick.Balls} lit balls of "
                + $"{FrameYardstick.TrianglesPerBall} triangles after a {FrameYardstick.ShadowSize} square shadow"
        );

        me.OpenGame(Forecourt());
        var root = StationManager.stationManagers[0].Entity.Position;
        me.Player.MoveTo(root + ViewFrom);
        me.Wait(0.5f);
        me.LookAt(root + ViewInto);

        var figures = new List<(string Name, double Value)>();
        var drawCalls = 0;
        foreach (var quality in (RenderQuality[])[RenderQuality.Low, RenderQuality.Medium, RenderQuality.High])
        {
            RenderSettings.Quality = quality;
            var frame = Measure(me);
            var name = quality.ToString().ToLowerInvariant();
            Console.WriteLine(
                $"{name}: {frame:0.0} ms a frame at {Display.Size.X}x{Display.Size.Y} ({window.Statistics})"
            );
            if (quality == RenderQuality.Medium)
                drawCalls = window.Statistics.DrawCalls;
            figures.Add(($"frame_{name}_ratio", frame / yardstick));
            Photograph(darkroom, folder, $"forecourt-{name}");
        }
        RenderSettings.Quality = RenderQuality.Medium;

        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value:0.00}");
        Console.WriteLine($"draw_calls: {drawCalls}");
        Console.WriteLine($"peak_memory_mb: {Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte:0}");
        return 0;
    }

    // TODO: the busy game's own preparation, once it has a home.
    static PreparedSlot Forecourt()
    {
        var slot = new PreparedSlot().WorkingStation();
        foreach (var structure in slot.Site.Structures)
            slot.LevelAt(structure.Root.Position, structure.Levels.Count - 1);
        return slot;
    }

    static double MeasureYardstick(string? folder)
    {
        using var yardstick = new FrameYardstick();
        for (var i = 0; i < WarmUpFrames; i++)
            yardstick.Draw();
        var frames = new double[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            yardstick.Draw();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        if (folder is not null)
            yardstick.Photograph(Path.Combine(folder, "bench-yardstick.png"));
        return Median(frames);
    }

    /// <summary>The median frame, which a busy machine disturbs less than the mean. The game goes on between frames.</summary>
    static double Measure(Tester me)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            me.Tick();
            me.Window!.Draw();
        }
        var frames = new double[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            me.Tick();
            var start = Stopwatch.GetTimestamp();
            me.Window!.Draw();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Median(frames);
    }

    static double Median(double[] frames)
    {
        Array.Sort(frames);
        return frames[frames.Length / 2];
    }

    static void Photograph(Darkroom darkroom, string? folder, string name)
    {
        if (folder is not null)
            darkroom.Save(Path.Combine(folder, $"bench-{name}.png"));
    }
}
