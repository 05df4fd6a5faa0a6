namespace Smitten.Engine;

public static class AtomicFile
{
    /// <summary>Writes a sibling, flushes it to disk and renames it, so that a reader never finds half a file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var sibling = path + ".next";
        using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(sibling, path, overwrite: true);
    }
}
