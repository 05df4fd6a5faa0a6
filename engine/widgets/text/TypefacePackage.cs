/*
 * Gets a font file out of an archive held in the resources of an embedded assembly, which is
 * parsed as bytes and not loaded. Each Read unpacks the archive anew and walks its index to an
 * exact name match.
 */
using System.Reflection.PortableExecutable;

namespace Smitten.Engine;

/// <summary>The font files, which come packed in the one resource of an assembly that the build embeds as plain data.</summary>
internal static class TypefacePackage
{
    public static byte[] Read(string path)
    {
        using var reader = new BinaryReader(new MemoryStream(ReadArchive()));
        // The first integer counts the bytes between itself and the file data: if it is 100, a
        // file at offset 20 starts at 4 + 100 + 20 = 124.
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The archive's version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The typeface has no such file.", path);
    }

    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(typeof(TypefacePackage).Assembly.GetManifestResourceStream("typeface")!);
        var address = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var resources = assembly.GetSectionData(address).GetReader();
        return resources.ReadBytes(resources.ReadInt32());
    }
}
