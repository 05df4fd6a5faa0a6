namespace Smitten.Content;

/// <summary>A scene while it is being authored.</summary>
public sealed class Scene(string name)
{
    /// <summary>The top object, which carries the scene's context root.</summary>
    public SceneObject Root { get; } = new(name);

    public SceneObject Add(SceneObject thing) => Root.AddChild(thing);
}
