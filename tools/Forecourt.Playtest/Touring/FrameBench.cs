using System.Diagnostics;
using Forecourt.Desktop.Rendering;

namespace Forecourt.Playtest;

/// <summary>
/// How long the window takes to draw the busy forecourt at each quality, from the forecourt and from behind the shop's
/// till, as a share of a bare loop measured in the same run; what the game spends of each frame on the processor, as a
/// share of a bare physics step; how far each picture strays from the one kept in the repository; the draw calls on
/// Medium and the most memory that the process held.
/// </summary>
static class FrameBench
{
    const int Rounds = 3;
    const int WarmUpFrames = 10;
    const int MeasuredFrames = 40;

    /// <summary>More frames than a model must stand still for before it is drawn merged with its neighbours.</summary>
    const int SettlingFrames = 150;
    const double Mebibyte = 1024 * 1024;

    /// <summary>The option that writes the pictures of this run over the kept ones, for when the look is meant to change.</summary>
    public const string KeepPictures = "--keep-pictures";

    static readonly RenderQuality[] Qualities = [RenderQuality.Low, RenderQuality.Medium, RenderQuality.High];

    /// <summary>Beside the middle islands, looking past the full pumps to the shop front and through its windows.</summary>
    static readonly Vector3 ViewFrom = new(0, 0, 6.5f);

    static readonly Vector3 ViewInto = new(-25.5f, 1.6f, -1.5f);

    /// <summary>Where the pictures of the measured views go when no folder is named: beside the build's output.</summary>
    public static string DefaultFolder => Path.Combine(KeptPictures.SourceFolder(), "artifacts", "bench");

    /// <param name="folder">Where to put a picture of each measured view, or null for none.</param>
    /// <param name="keepPictures">Whether this run's pictures become the ones that later runs are held to.</param>
    public static int Run(string? folder, bool keepPictures)
    {
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var darkroom = new Darkroom();
        var me = darkroom.Tester;
        Console.WriteLine(BusyGame.Open(me));
        var root = StationManager.stationManagers[0].Entity.Position;
        using var yardstick = new FrameYardstick();
        var tickYardsticks = new List<double> { PhysicsYardstick.Measure() };

        // From the forecourt, across the full pumps into the shop.
        me.Player.MoveTo(root + ViewFrom);
        me.Wait(0.5f);
        me.LookAt(root + ViewInto);
        var outside = MeasureView(darkroom, yardstick, folder, "forecourt");
        tickYardsticks.Add(PhysicsYardstick.Measure());

        // From behind the till, out through the shop's front onto the pumps. A player can only step up to a till that no
        // worker serves from, so a worker there first moves to a free one, rather than the view being taken from inside
        // the worker.
        var register = me.Station.cashRegisters[0];
        FreeForThePlayer(me, register);
        me.Player.MoveTo(register.cashierPositionReference.Position);
        me.Wait(0.5f);
        me.LookAt(root + ViewFrom + Vector3.Up * 1.2f);
        var inside = MeasureView(darkroom, yardstick, folder, "inside");
        tickYardsticks.Add(PhysicsYardstick.Measure());
        var tickYardstick = Median(tickYardsticks);

        if (folder is not null)
            yardstick.Photograph(Path.Combine(folder, "bench-yardstick.png"));
        RenderSettings.Quality = RenderQuality.Medium;

        Console.WriteLine($"the tick yardstick: {tickYardstick:0.000} ms a step");
        foreach (var quality in Qualities)
            Console.WriteLine($"frame_{Name(quality)}_ratio: {outside.Ratios[quality]:0.00}");
        foreach (var quality in Qualities)
            Console.WriteLine($"inside_frame_{Name(quality)}_ratio: {inside.Ratios[quality]:0.00}");
        Console.WriteLine($"frame_cpu_ratio: {outside.CpuMilliseconds[RenderQuality.Medium] / tickYardstick:0.00}");
        Console.WriteLine(
            $"inside_frame_cpu_ratio: {inside.CpuMilliseconds[RenderQuality.Medium] / tickYardstick:0.00}"
        );
        foreach (var quality in Qualities)
            Console.WriteLine($"picture_change_{Name(quality)}: {outside.Changes[quality]:0.00} %");
        foreach (var quality in Qualities)
            Console.WriteLine($"inside_picture_change_{Name(quality)}: {inside.Changes[quality]:0.00} %");
        Console.WriteLine($"draw_calls: {outside.DrawCalls:0}");
        Console.WriteLine($"inside_draw_calls: {inside.DrawCalls:0}");
        Console.WriteLine($"peak_memory_mb: {Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte:0}");

        if (keepPictures)
            foreach (var (name, picture) in outside.Pictures.Concat(inside.Pictures))
                KeptPictures.Keep(name, picture);
        return 0;
    }

    /// <summary>Sends the worker who serves from a till, if any, to another till that no one serves from.</summary>
    static void FreeForThePlayer(Tester me, CashRegister register)
    {
        if (register.AssignedWorker is not { } worker || !worker.Exists())
            return;
        var other = me.Station.cashRegisters.FirstOrDefault(till => till != register && worker.IsFree(till));
        if (other is null)
        {
            Console.WriteLine("inside: no other till is free for the worker, so the view is taken from among them");
            return;
        }
        register.AssignedWorker = null;
        other.AssignedWorker = worker;
        worker.currentCashRegister = other;
        // Long enough for the worker to have left the first till's side.
        me.WaitUntil(() => worker.Position.DistanceTo(register.cashierPositionReference.Position) > 3, 20);
    }

    /// <summary>What one view cost and looked like, by quality.</summary>
    sealed record ViewFigures(
        Dictionary<RenderQuality, double> Ratios,
        Dictionary<RenderQuality, double> CpuMilliseconds,
        Dictionary<RenderQuality, double> Changes,
        double DrawCalls,
        List<(string Name, byte[] Picture)> Pictures
    );

    static ViewFigures MeasureView(Darkroom darkroom, FrameYardstick yardstick, string? folder, string view)
    {
        var me = darkroom.Tester;
        var window = me.Window!;
        // What stands still is drawn merged in steady play, as it is a moment after the player stops to look.
        RenderSettings.Quality = RenderQuality.Medium;
        for (var i = 0; i < SettlingFrames; i++)
        {
            me.Tick();
            window.Draw();
        }

        // Every quality is pictured in the same frame of the game, so that a later run can be held to these pictures.
        var pictures = new List<(string, byte[])>();
        var changes = new Dictionary<RenderQuality, double>();
        foreach (var quality in Qualities)
        {
            RenderSettings.Quality = quality;
            var name = $"bench-{view}-{Name(quality)}";
            var picture = darkroom.Capture();
            pictures.Add((name, picture));
            if (folder is not null)
                File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), picture);
            changes[quality] = KeptPictures.ChangeFrom(name, picture);
            // The picture's own calls and triangles; the driver's time belongs to the frame drawn before it. A still is
            // drawn as a graphics card draws, with every picture within it made afresh, so it counts more than a frame.
            var still = window.Statistics;
            Console.WriteLine($"{name}, as a still: {still.DrawCalls} draw calls, {still.Triangles} triangles");
            // Taking and comparing a picture leaves buffers of megabytes on the large-object heap, which only a full
            // collection frees, and few come in a run this short: they are let go at once, so that the most memory that
            // the process held is the game's and not that of the bench's own pictures.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        // The machine is shared, so each quality takes turns with the yardstick, and each is held to the yardstick's
        // frames just before it; the median of the rounds is kept.
        var ratios = Qualities.ToDictionary(quality => quality, _ => new List<double>());
        var cpu = Qualities.ToDictionary(quality => quality, _ => new List<double>());
        var statistics = Qualities.ToDictionary(quality => quality, _ => new List<FrameStatistics>());
        var yardstickFrames = new List<double>();
        for (var round = 0; round < Rounds; round++)
            foreach (var quality in Qualities)
            {
                var before = Median(Measure(yardstick.Draw));
                yardstickFrames.Add(before);
                RenderSettings.Quality = quality;
                var drawn = new List<FrameStatistics>();
                var frames = Measure(() => window.Draw(), () => me.Tick(), () => drawn.Add(window.Statistics));
                ratios[quality].Add(Median(frames) / before);
                cpu[quality].Add(Median(frames.Zip(drawn, (frame, stats) => frame - stats.DriverMilliseconds)));
                statistics[quality].AddRange(drawn);
            }
        Console.WriteLine(
            $"{view}: the yardstick {Median(yardstickFrames):0.0} ms a frame for {FrameYardstick.Balls} lit balls of "
                + $"{FrameYardstick.TrianglesPerBall} triangles after a {FrameYardstick.ShadowSize} square shadow"
        );
        foreach (var quality in Qualities)
        {
            var drawn = statistics[quality];
            Console.WriteLine(
                $"{view} {Name(quality)}: {Median(ratios[quality]) * Median(yardstickFrames):0.0} ms a frame at "
                    + $"{Display.Size.X}x{Display.Size.Y}, {Median(cpu[quality]):0.0} ms of it the game's own, "
                    + $"{Median(drawn.Select(frame => (double)frame.DrawCalls)):0} draw calls, "
                    + $"{Median(drawn.Select(frame => (double)frame.Triangles)):0} triangles"
            );
        }
        return new ViewFigures(
            Qualities.ToDictionary(quality => quality, quality => Median(ratios[quality])),
            Qualities.ToDictionary(quality => quality, quality => Median(cpu[quality])),
            changes,
            Median(statistics[RenderQuality.Medium].Select(frame => (double)frame.DrawCalls)),
            pictures
        );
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

    /// <summary>The median, which a busy machine disturbs less than the mean.</summary>
    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
