using System.IO.Compression;
using System.Text.Json;

namespace MVC.Base.Runtime.Bundles;

/// <summary>A zip of data files, held in memory. The template "name" is the JSON file "name.json": it can name no code.</summary>
public sealed class Bundle
{
    private const string TemplateExtension = ".json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, Node> loaded = [];

    /// <exception cref="InvalidDataException">The bytes are no zip, or the name of an entry leaves the archive.</exception>
    internal Bundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        foreach (var entry in archive.Entries)
        {
            if (!ContainedPath.StaysInside(entry.FullName))
                throw new InvalidDataException($"The entry \"{entry.FullName}\" would leave its bundle.");
            using var source = entry.Open();
            using var content = new MemoryStream();
            source.CopyTo(content);
            files[entry.FullName] = content.ToArray();
        }
    }

    /// <summary>A template whose top object stands at the origin.</summary>
    public Template LoadTemplate(string name)
    {
        var file = name + TemplateExtension;
        Load(file);
        return new Template(() =>
            loaded.TryGetValue(file, out var node)
                ? (node with { Position = default }).Build()
                : throw new ObjectDisposedException(name, "The template was unloaded with its bundle.")
        );
    }

    /// <summary>Nothing more can be loaded afterwards; with <paramref name="loadedToo"/>, nothing instantiated either.</summary>
    public void Unload(bool loadedToo)
    {
        files.Clear();
        if (loadedToo)
            loaded.Clear();
    }

    internal void LoadAll()
    {
        foreach (var file in files.Keys.Where(file => file.EndsWith(TemplateExtension)))
            Load(file);
    }

    private void Load(string file)
    {
        if (!files.TryGetValue(file, out var json))
            throw new FileNotFoundException($"The bundle holds no \"{file}\".");
        if (!loaded.ContainsKey(file))
            loaded[file] =
                JsonSerializer.Deserialize<Node>(json, Format)
                ?? throw new InvalidDataException($"\"{file}\" is empty.");
    }

    private sealed record Node(string? Name, Vector3 Position, Vector3 Euler, Vector3? Scale, Node[]? Children)
    {
        public SceneObject Build()
        {
            var built = new SceneObject(Name ?? "")
            {
                LocalPosition = Position,
                LocalEuler = Euler,
                LocalScale = Scale ?? Vector3.One,
            };
            foreach (var child in Children ?? [])
                built.AddChild(child.Build());
            return built;
        }
    }
}
