namespace Smitten.Engine;

/// <summary>Loads assets by path. Within one run, one path always gives the same object.</summary>
public static class Assets
{
    /// <summary>The asset at <paramref name="path"/>, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var loaded = World.Service<Cache>().ByPath;
        if (!loaded.TryGetValue(path, out var asset))
            loaded[path] = asset = World.Host.Assets.Make(path);
        return asset as T;
    }

    /// <summary>An asset without which the caller cannot go on.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidDataException($"There is no {typeof(T).Name} at \"{path}\".");

    private sealed class Cache
    {
        public Dictionary<string, object?> ByPath { get; } = [];
    }
}
