using System.Runtime;

namespace Forecourt.Game.Services;

/// <summary>Paces the memory collector by hand: a gentle step every 8 MiB, and a hard one above 128 MiB.</summary>
public sealed class GarbageMemoryManager : Component
{
    const long kCollectAfterAllocating = 8 << 20;
    const long kHighWater = 128 << 20;

    long lastFrameMemory;
    long nextCollectAt;

    // .NET's collector can't be switched off; this is the mode in which it interrupts least.
    protected override void Started() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    protected override void Tick()
    {
        var inUse = GC.GetTotalMemory(forceFullCollection: false);
        if (inUse < lastFrameMemory)
            nextCollectAt = inUse + kCollectAfterAllocating;
        if (inUse > kHighWater)
            GC.Collect(0);
        else if (inUse >= nextCollectAt)
            GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
        lastFrameMemory = inUse;
    }
}
