using System.Text.Json;
using System.Text.Json.Nodes;

namespace Smitten.Engine;

/// <summary>
/// Typed values by key in one JSON file, written through at every change. After a kill at any moment the next start
/// finds the old state or the new one: the file is only ever replaced whole, and the last good one is kept beside it.
/// </summary>
/// <remarks>
/// A file that cannot be read whole, as a JSON object in <see cref="SaveShape"/>, is damaged: it is set aside and the
/// last good one is used. The last good one is only ever replaced by a state read from a sound file, or made from one.
/// </remarks>
public sealed class KeyValueFile
{
    internal static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    private readonly string path;
    private readonly SaveShape shape;
    private readonly JsonObject values;

    /// <summary>Set when an unreadable file could not be moved out of the way, and so must not be written over.</summary>
    private bool isBlocked;

    /// <summary>Cleared when a value had to be dropped, since what is left was not read from a sound file.</summary>
    private bool isSound = true;

    public KeyValueFile(string path, SaveShape? shape = null)
    {
        this.path = path;
        this.shape = shape ?? SaveShape.Any;
        values = Read(path) ?? Read(LastGoodPath) ?? this.shape.Fresh();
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

    /// <summary>A value that the shape does not allow is refused, since the next start would find the file damaged.</summary>
    public void Save<T>(string key, T value)
    {
        var node = JsonSerializer.SerializeToNode(value, Format);
        if (shape.Of(key)?.Misfit(node) is { } misfit)
        {
            Log.Error($"{Path.GetFileName(path)} was not written: {misfit}.");
            return;
        }
        values[key] = node;
        if (isSound)
            WriteTo(path, LastGoodPath);
        else
            WriteTo(path);
    }

    private static string AsidePath(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Copies the values aside first, since whoever mends this one by hand gets their progress back.</summary>
    private void Discard(string key)
    {
        if (!WasDamaged)
            WriteTo(AsidePath(path));
        WasDamaged = true;
        isSound = false;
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

    /// <summary>Null when there is no such file, or when it is damaged and has been set aside.</summary>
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
            var found = read as JsonObject ?? throw new JsonException("It holds no keys.");
            if (shape.Misfit(found) is not { } misfit)
                return found;
            SetAside(file, $"{misfit}.");
            return null;
        }
        catch (Exception damage)
            when (damage is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, Excerpt.Of(damage.Message));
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
