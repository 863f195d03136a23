using System.Diagnostics;

namespace Forecourt.Playtest;

/// <summary>
/// How long the game takes to think, with no window: the busy game is built, filled and run, then saved, then run again
/// at four times its people, parts and loose objects. Every time is a ratio to one step of a bare physics world,
/// measured in the same run, so that the figures mean the same on a fast machine and a slow one.
/// </summary>
static class TickBench
{
    const int Scale = 4;
    const float WarmUpSeconds = 5;
    const int MeasuredTicks = 3600;
    const int ScaledTicks = 1800;

    /// <summary>Past the save's last step, to catch whatever it leaves for later ticks.</summary>
    const float AfterSaveSeconds = 1;

    /// <summary>The option of the bench's second process, which only builds the game scene on the slot it is given.</summary>
    public const string BuildOnly = "--build-only";

    public static int Run(Arguments arguments)
    {
        using var folder = new TemporaryFolder();
        DataFolder.Root = folder.Path;
        using var me = new Tester(arguments.Seed, withWindow: false, shotPrefix: null);
        var yardsticks = new List<double> { PhysicsYardstick.Measure() };

        var warmBuild = BusyGame.Load(me);
        var build = BuildInFreshProcess(folder.Path);
        yardsticks.Add(PhysicsYardstick.Measure());
        var counts = BusyGame.Fill(me);
        Console.WriteLine(counts);
        me.Wait(WarmUpSeconds);
        var steady = Sample(me, MeasuredTicks);
        yardsticks.Add(PhysicsYardstick.Measure());
        var save = SaveTicks(me);
        yardsticks.Add(PhysicsYardstick.Measure());
        me.Wait(1);
        var warmSave = SaveTicks(me);

        BusyGame.Load(me, Scale);
        var scaledCounts = BusyGame.Fill(me, Scale);
        Console.WriteLine($"at {Scale} times: {scaledCounts.ToString().Replace("\n", ", ")}");
        me.Wait(WarmUpSeconds);
        var scaled = Sample(me, ScaledTicks);
        yardsticks.Add(PhysicsYardstick.Measure());

        // The machine may be shared: the middle one of several, taken throughout the run, is the least disturbed.
        yardsticks.Sort();
        var yardstick = yardsticks[yardsticks.Count / 2];
        Console.WriteLine($"yardstick_ms: {yardstick:0.000}");
        Console.WriteLine($"tick_ms: {steady.Mean:0.000}");
        Console.WriteLine($"tick_ratio: {steady.Mean / yardstick:0.00}");
        Console.WriteLine($"tick_p99_ratio: {steady.Percentile(0.99) / yardstick:0.00}");
        Console.WriteLine($"save_tick_ratio: {save / yardstick:0.00}");
        Console.WriteLine($"save_tick_warm_ratio: {warmSave / yardstick:0.00}");
        Console.WriteLine($"scale_ratio: {scaled.Mean / steady.Mean:0.00}");
        Console.WriteLine($"alloc_bytes_per_tick: {steady.MeanAllocated:0}");
        Console.WriteLine($"world_build_ratio: {build / yardstick:0}");
        Console.WriteLine($"world_build_again_ratio: {warmBuild.TotalMilliseconds / yardstick:0}");
        return 0;
    }

    /// <summary>
    /// Builds the game scene on the busy slot in a process of its own, which has built nothing before, as a launch does;
    /// the bench's own process has already built the stations' plans for the slot. Tells how long it took, in ms.
    /// </summary>
    static double BuildInFreshProcess(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(TickBench).Assembly.Location, "bench", BuildOnly])
        {
            RedirectStandardOutput = true,
            Environment = { [DataFolder.Variable] = dataFolder },
        };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 && lines is [.., var last] && double.TryParse(last, out var milliseconds)
            ? milliseconds
            : throw new InvalidOperationException($"The build in a fresh process failed: {string.Join('\n', lines)}");
    }

    /// <summary>The second process: opens the game scene on the slot in the data folder and says how long that took.</summary>
    public static int BuildOnce()
    {
        using var me = new Tester(seed: 1, withWindow: false, shotPrefix: null);
        var start = Stopwatch.GetTimestamp();
        Scene.Open(SceneNames.Game);
        me.WaitUntil(() => SaveManager.IsLoaded, 60);
        Console.WriteLine($"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}");
        return 0;
    }

    static Samples Sample(Tester me, int ticks)
    {
        var samples = new Samples(ticks);
        for (var i = 0; i < ticks; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            me.Tick();
            samples.Add(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }
        return samples;
    }

    /// <summary>
    /// The longest tick from the one in which the save begins until it is on the disk. The first save after a launch
    /// also prepares the code that saves; a second one shows what every later save costs.
    /// </summary>
    static double SaveTicks(Tester me)
    {
        var start = Stopwatch.GetTimestamp();
        me.Expect(SaveManager.instance.Save(force: true), "the busy game to begin saving");
        me.Tick();
        var longest = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = (int)(AfterSaveSeconds * Clock.TicksPerSecond);
        while (SaveManager.saving || after-- > 0)
        {
            start = Stopwatch.GetTimestamp();
            me.Tick();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return longest;
    }

    sealed class Samples(int capacity)
    {
        readonly List<double> times = new(capacity);
        long allocated;

        public double Mean => times.Average();
        public double MeanAllocated => (double)allocated / times.Count;

        public void Add(double milliseconds, long bytes)
        {
            times.Add(milliseconds);
            allocated += bytes;
        }

        public double Percentile(double share)
        {
            var sorted = times.Order().ToList();
            return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
        }
    }
}
