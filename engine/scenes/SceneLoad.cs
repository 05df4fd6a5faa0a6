namespace Smitten.Engine;

/// <summary>One asynchronous load of a scene. It goes on at any time scale.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is ready and waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }

    /// <summary>True once the scene is in the world, or has turned out not to be loadable.</summary>
    public bool IsDone => Progress >= 1;

    /// <summary>Why the scene could not be loaded, or null.</summary>
    public string? Problem { get; internal set; }

    internal SceneObject? Tree { get; set; }
    internal Task Preparation { get; set; } = Task.CompletedTask;
}
