/*
 * Finds the source tree by climbing from the folder of the test binaries until one holds
 * Smitten.slnx, and lists files beneath it.
 */
namespace Smitten.Tests;

/// <summary>The source tree that these tests were built from.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static IEnumerable<string> Files(string room, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, room), pattern, SearchOption.AllDirectories);

    /// <summary>
    /// The binaries must lie inside the tree, since the climb has no other end.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        folder.GetFiles("Smitten.slnx").Length > 0 ? folder.FullName : FindRoot(folder.Parent!);
}
