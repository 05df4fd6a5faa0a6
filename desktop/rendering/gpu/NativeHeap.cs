using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes for every picture. Left alone, glibc hands them back to the system
    /// each time, and faulting them in again costs as much as drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption == null)
            return;
        setOption(TrimThreshold, 48 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
        setOption(MostArenas, 2);
    }

    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
        if (trim != null)
            trim(0);
    }

    /// <summary>Zero where the C library is not glibc.</summary>
    private static nint Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var export)
            ? export
            : 0;
}
