using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>How the C library's allocator, which the graphics driver takes its memory from, gives memory back.</summary>
static unsafe class NativeHeap
{
    /// <summary>The allocator's option for the size from which a block is mapped by itself, and unmapped when freed.</summary>
    const int MapThresholdOption = -3;

    const int MapThreshold = 256 * 1024;

    /// <summary>
    /// Drawing in software, the driver holds every texture, buffer and shadow map in ordinary memory. Left to itself, the
    /// allocator raises the size from which it maps a block by itself to that of the largest block freed so far: once the
    /// shadow map of a quality that was left is freed, the next shadow maps and render targets come from the shared heap,
    /// whose holes are never given back to the system. A fixed size has each large block returned when it is freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
        )
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, MapThreshold);
    }
}
