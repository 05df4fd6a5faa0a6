namespace Smitten.Engine;

/// <summary>The authored things that the rules ask for by name: scenes, templates and data.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Func<object>> recipes = [];
    private readonly Dictionary<string, Func<SceneObject>> scenes = [];

    public IReadOnlyCollection<string> Paths => recipes.Keys;
    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>Adds or replaces an asset. It is made when a run first asks for it.</summary>
    public AssetLibrary Add(string path, Func<object> make)
    {
        recipes[path] = make;
        return this;
    }

    /// <summary>Adds or replaces a scene. <paramref name="build"/> returns its tree, not yet in the world.</summary>
    public AssetLibrary AddScene(string name, Func<SceneObject> build)
    {
        scenes[name] = build;
        return this;
    }

    /// <summary>A fresh copy of an asset, or null. Within a run, use <see cref="Assets"/>.</summary>
    public object? Make(string path) => recipes.GetValueOrDefault(path)?.Invoke();

    public Func<SceneObject>? Scene(string name) => scenes.GetValueOrDefault(name);
}
