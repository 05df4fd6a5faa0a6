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
            return fallback;
        }
    }

    public void Save<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToNode(value, Format);
        try
        {
            if (isBlocked)
                throw new IOException("An unreadable file is in the way.");
            var bytes = JsonSerializer.SerializeToUtf8Bytes(values, Format);
            AtomicFile.Write(path, bytes);
            AtomicFile.Write(LastGoodPath, bytes);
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
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: options) as JsonObject
                ?? throw new JsonException("It holds no keys.");
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, damage.Message);
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !Path.Exists(name));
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
