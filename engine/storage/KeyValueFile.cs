using System.Text.Json;
using System.Text.Json.Nodes;

namespace Smitten.Engine;

/// <summary>
/// Typed values by key in one JSON file, written through at every change. After a kill at any moment the next start
/// finds the old state or the new one: the file is only ever replaced whole, and the last good one is kept beside it.
/// </summary>
public sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    private readonly string path;
    private readonly JsonObject values;

    /// <summary>Set when an unreadable file could not be moved out of the way, and so must not be written over.</summary>
    private bool isBlocked;

    public KeyValueFile(string path)
    {
        this.path = path;
        values = Read(path) ?? Read(LastGoodPath) ?? [];
    }

    /// <summary>Whether a change has failed to reach the disk. It still holds for the rest of the run.</summary>
    public bool HasFailedToWrite { get; private set; }

    /// <summary>Whether a file or a value could not be read. What was found is then kept beside the file.</summary>
    public bool WasDamaged { get; private set; }

    private string LastGoodPath => path + ".good";

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A value of the wrong type gives the fallback and a warning.</summary>
    public T Load<T>(string key, T fallback)
    {
        if (!values.TryGetPropertyValue(key, out var stored))
            return fallback;
        try
        {
            return stored.Deserialize<T>(Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning($"The saved \"{key}\" is no {typeof(T).Name}; its default is used.");
            Discard(key);
            return fallback;
        }
    }

    public void Save<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToNode(value, Format);
        WriteTo(path, LastGoodPath);
    }

    private static string AsidePath(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Copies the values aside first, since whoever mends this one by hand gets their progress back.</summary>
    private void Discard(string key)
    {
        if (!WasDamaged)
            WriteTo(AsidePath(path));
        WasDamaged = true;
        values.Remove(key);
        WriteTo(path);
    }

    private void WriteTo(params ReadOnlySpan<string> files)
    {
        try
        {
            if (isBlocked)
                throw new IOException("An unreadable file is in the way.");
            var bytes = JsonSerializer.SerializeToUtf8Bytes(values, Format);
            foreach (var file in files)
                AtomicFile.Write(file, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!HasFailedToWrite)
                Log.Warning($"{path} cannot be written, so progress will not be kept: {failure.Message}");
            HasFailedToWrite = true;
        }
    }

    private JsonObject? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false, AllowTrailingCommas = true };
            var read = JsonNode.Parse(File.ReadAllText(file), documentOptions: options);
            // Half a surrogate pair parses, and would then fail every write.
            _ = read?.ToJsonString();
            return read as JsonObject ?? throw new JsonException("It holds no keys.");
        }
        catch (Exception damage)
            when (damage is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, damage.Message);
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        var aside = AsidePath(file);
        WasDamaged = true;
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} cannot be read and was set aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isBlocked = true;
            Log.Warning($"{file} can be neither read nor set aside: {reason}");
        }
    }
}
