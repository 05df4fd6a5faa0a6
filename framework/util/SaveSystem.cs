using System.Text.Json;
using System.Text.Json.Serialization;

namespace MVC.Base.Runtime.Utility;

/// <summary>Keeps the public data of one object graph in a file of its own. A file never says which types to create.</summary>
public static class SaveSystem<T>
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.Preserve,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static void Save(T data, string filename) =>
        AtomicFile.Write(PathOf(filename), JsonSerializer.SerializeToUtf8Bytes(data, Format));

    /// <exception cref="JsonException">The file holds something other than a <typeparamref name="T"/>.</exception>
    public static T? Load(string filename)
    {
        var path = PathOf(filename);
        if (File.Exists(path))
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format);
        Log.Message("SaveFileDidntFound");
        return default;
    }

    private static string PathOf(string filename) => ContainedPath.Combine(World.Host.DataFolder, $"{filename}.mvc");
}
