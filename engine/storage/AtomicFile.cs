using System.Runtime.InteropServices;

namespace Smitten.Engine;

public static partial class AtomicFile
{
    private const int ReadOnly = 0;

    /// <summary>
    /// Writes a sibling, flushes it to disk, renames it, and flushes the folder that holds the new name, so that a
    /// reader never finds half a file, and a power cut after the return finds the new one.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var sibling = path + ".next";
        using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(sibling, path, overwrite: true);
        _ = FlushFolder(folder);
    }

    /// <summary>
    /// Where folders can be opened and flushed, as on Linux and macOS, their renames are made lasting. Windows renames
    /// through the file system's own journal and offers no such call. Some file systems refuse it: the rename stands.
    /// </summary>
    /// <returns>Whether the folder was flushed.</returns>
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return false;
        var isFlushed = Flush(handle) == 0;
        _ = Close(handle);
        return isFlushed;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Flush(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
