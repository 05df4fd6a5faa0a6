using System.Text.Json;
using System.Text.Json.Nodes;

namespace Smitten.Engine;

/// <summary>
/// One key of the save file as the game writes it: its type, its value when missing, and which values play can give
/// it. A save that holds anything else under a declared key was not written by the game, and is damaged as a whole.
/// </summary>
public abstract class SavedValue(string key)
{
    internal const string Part = "{0}";

    /// <summary>A key that ends in "{0}" names a family: one key for each text put in there.</summary>
    public string Key { get; } = key;

    /// <summary>Whether every sound save holds it, since the game writes it along with any other.</summary>
    public bool IsRequired { get; init; }

    public bool Names(string key) =>
        Key.EndsWith(Part, StringComparison.Ordinal)
            ? key.StartsWith(Key[..^Part.Length], StringComparison.Ordinal)
            : key == Key;

    /// <summary>Null when <paramref name="stored"/> is a value that play can give, else why not.</summary>
    public abstract string? Misfit(JsonNode? stored);

    /// <summary>What a fresh save holds under the key.</summary>
    public abstract JsonNode? FallbackNode();
}

/// <param name="fallback">Makes the value of a missing key: a new one each time, when it can be changed.</param>
public sealed class Saved<T>(string key, Func<T> fallback, Func<T, bool>? isSound = null) : SavedValue(key)
{
    public Saved(string key, T fallback, Func<T, bool>? isSound = null)
        : this(key, () => fallback, isSound) { }

    public T Fallback => fallback();

    public T Load() => SaveFile.Load(Key, fallback());

    public void Save(T value) => SaveFile.Save(Key, value);

    /// <summary>The value of one key of a family.</summary>
    public T Load(object part) => SaveFile.Load(string.Format(Key, part), fallback());

    public void Save(object part, T value) => SaveFile.Save(string.Format(Key, part), value);

    public bool IsSound(T value) => value != null && (isSound?.Invoke(value) ?? true);

    public override string? Misfit(JsonNode? stored)
    {
        try
        {
            return IsSound(stored.Deserialize<T>(KeyValueFile.Format)!)
                ? null
                : $"\"{Key}\" holds {Excerpt.Of(stored?.ToJsonString() ?? "null")}, which play never gives it";
        }
        catch (JsonException)
        {
            return $"\"{Key}\" holds {Excerpt.Of(stored?.ToJsonString() ?? "null")}, which is no {typeof(T).Name}";
        }
    }

    public override JsonNode? FallbackNode() => JsonSerializer.SerializeToNode(fallback(), KeyValueFile.Format);
}
