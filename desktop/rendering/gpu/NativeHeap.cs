using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes for every picture. Left alone, glibc hands them back to the system
    /// each time, and faulting them in again costs as much as drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 48 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
