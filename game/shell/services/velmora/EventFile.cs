using System.Text.Json;

namespace Velmora;

/// <summary>One JSON object a line, in the data folder. When the file is full, its older half goes.</summary>
public static class EventFile
{
    public const string Name = "analytics.jsonl";
    public const int MostBytes = 256 * 1024;

    public static void Append(Dictionary<string, object> fields)
    {
        var path = Path.Combine(World.Host.DataFolder, Name);
        try
        {
            File.AppendAllText(path, JsonSerializer.Serialize(fields) + "\n");
            if (new FileInfo(path).Length > MostBytes)
                AtomicFile.Write(path, NewerHalf(File.ReadAllBytes(path)));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Play never depends on an event, so a lost one is only worth a line in the log.
            Log.Warning($"{Name} cannot be written: {problem.Message}");
        }
    }

    private static ReadOnlySpan<byte> NewerHalf(ReadOnlySpan<byte> lines)
    {
        var tail = lines[^(MostBytes / 2)..];
        return tail[(tail.IndexOf((byte)'\n') + 1)..];
    }
}
