using System.Reflection;
using System.Text.Json.Nodes;

namespace Smitten.Engine;

/// <summary>Every key that a game writes to its save file, each declared once where its owner keeps it.</summary>
public sealed class SaveShape(IReadOnlyList<SavedValue> declared)
{
    /// <summary>Takes any save that is a JSON object.</summary>
    public static readonly SaveShape Any = new([]);

    public IReadOnlyList<SavedValue> Declared => declared;

    /// <summary>The static <see cref="SavedValue"/> fields of every class in an assembly.</summary>
    public static SaveShape DeclaredIn(Assembly assembly) =>
        new([
            .. assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => field.FieldType.IsAssignableTo(typeof(SavedValue)))
                .Select(field => (SavedValue)field.GetValue(null)!)
                .OrderBy(value => value.Key, StringComparer.Ordinal),
        ]);

    public SavedValue? Of(string key) => declared.FirstOrDefault(value => value.Names(key));

    /// <summary>Null when the save could have been written by play, else the first thing that play never writes.</summary>
    /// <remarks>A key that nothing declares is kept as it is: it may be written by a later version.</remarks>
    public string? Misfit(JsonObject values) =>
        declared
            .Where(value => value.IsRequired && !values.ContainsKey(value.Key))
            .Select(value => $"\"{value.Key}\" is missing")
            .Concat(values.Select(entry => Of(entry.Key)?.Misfit(entry.Value)))
            .FirstOrDefault(misfit => misfit != null);

    /// <summary>What a save holds before anything has been played.</summary>
    public JsonObject Fresh() =>
        new(
            declared
                .Where(value => value.IsRequired)
                .Select(value => KeyValuePair.Create(value.Key, value.FallbackNode()))
        );
}
