using System.Runtime.InteropServices;

namespace Forecourt.Game.Services;

/// <summary>What is known of the machine. Null stands for "can't tell".</summary>
/// <param name="GraphicsMegabytes">Unknown graphics memory never counts as low.</param>
/// <param name="BatteryLevel">From 0 to 1. A battery that can't be read counts as low, as on a phone that won't say.</param>
public sealed record DeviceFacts(
    string OperatingSystem,
    string Model,
    int MemoryMegabytes,
    int? GraphicsMegabytes = null,
    float? BatteryLevel = null
)
{
    public static DeviceFacts OfThisMachine() =>
        new(RuntimeInformation.OSDescription, "Desktop", (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));
}
