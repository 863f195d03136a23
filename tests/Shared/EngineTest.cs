// The engine is one game to a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Forecourt.Testing;

/// <summary>Gives each test a freshly started engine and an empty data folder, and fails it when anything logged an exception.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> faults = [];
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("forecourt-test-");

    protected EngineTest()
    {
        DataFolder.Root = dataFolder.FullName;
        Runtime.Start(seed: 1);
        Log.Written += NoteFault;
    }

    public virtual void Dispose()
    {
        // Tearing the scene down is part of the test.
        Runtime.Start(seed: 1);
        Log.Written -= NoteFault;
        dataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    protected static void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    protected static void TickSeconds(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    protected static void TickUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var i = 0; i < withinSeconds * Clock.TicksPerSecond && !condition(); i++)
            Runtime.Tick();
        Assert.True(condition(), $"The condition did not come true within {withinSeconds} s.");
    }

    /// <summary>The exceptions logged so far, for a test that expects some. They no longer fail it.</summary>
    protected string[] TakeFaults()
    {
        string[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    void NoteFault(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            faults.Add(message);
    }
}
