using System.Collections.Concurrent;

namespace Smitten.Content;

/// <summary>The paintings, posters and window views of art/pictures.</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Texture> ByName = new();

    public static Texture Named(string name) =>
        ByName.GetOrAdd(name, name => new SvgTexture(() => ContentFiles.ReadText($"art/pictures/{name}.svg")));
}
