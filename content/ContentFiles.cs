using System.Text.Json;
using System.Text.Json.Serialization;

namespace Smitten.Content;

/// <summary>The files of art/, data/ and text/, which are built into the program. Paths read "data/levels.json".</summary>
public static class ContentFiles
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new PictureConverter() },
    };

    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> ResourceByPath = typeof(ContentFiles)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(resource => resource.Replace('\\', '/'));

    /// <summary>The paths of all files below a folder, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceByPath.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order();

    public static bool Exists(string path) => ResourceByPath.ContainsKey(path);

    public static string ReadText(string path)
    {
        if (!ResourceByPath.TryGetValue(path, out var resource))
            throw new FileNotFoundException($"There is no content file \"{path}\".");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path) => ParseJson<T>(path, ReadText(path));

    /// <summary>Strict: a misspelt or missing member is an error that gives <paramref name="name"/> and the place.</summary>
    public static T ParseJson<T>(string name, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{name} is broken: {problem.Message}", problem);
        }
    }
}
