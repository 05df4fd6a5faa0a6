namespace Smitten.Content;

/// <summary>A scene while it is being authored.</summary>
public sealed class Scene(string name)
{
    /// <summary>The top object, which carries the scene's context root.</summary>
    public SceneObject Root { get; } = new(name);

    /// <summary>The camera that the player sees through. It stays where it is put, unless the scene has a brain.</summary>
    public Camera Camera => field ??= Root.AddChild("camera").Add(new Camera { Near = 0.05f });

    /// <summary>The scene's own widgets, over its picture and under the shell's screens.</summary>
    public Canvas Hud => field ??= Add(Widgets.Screen("hud"));

    public SceneObject Add(SceneObject thing) => Root.AddChild(thing);

    /// <summary>Adds the tree that a component is part of; a bare one, such as a view, gets an object of its own.</summary>
    public T Add<T>(T part)
        where T : Component
    {
        if (!part.IsAttached)
            return Root.AddChild(part.GetType().Name).Add(part);
        Add(part.Object.Root);
        return part;
    }

    /// <summary>Lets the shots drive the camera.</summary>
    public CameraBrain Brain(float blendTime = 2) => Camera.Object.Add(new CameraBrain { BlendTime = blendTime });

    /// <summary>A new shot, to be aimed with <see cref="Shots"/>.</summary>
    public VirtualCamera Shot(string shotName) => Root.AddChild(shotName).Add(new VirtualCamera());
}
