using System.Runtime.InteropServices;

namespace Forecourt.Game.Services;

/// <summary>What is known of the machine. Null stands for "can't tell", which never counts as low.</summary>
/// <param name="BatteryLevel">From 0 to 1.</param>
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
