namespace Smitten.Engine;

/// <summary>
/// A photograph of a little scene of its own, taken once when it is first shown: a portrait, a post.
/// The tree holds a <see cref="Camera"/> and never enters the world, so no step runs: it is shot as it was built.
/// </summary>
public sealed class StillTexture(int width, int height, Func<SceneObject> stage) : Texture
{
    public override Vector2 Size => new(width, height);

    /// <summary>Call on the main thread.</summary>
    public SceneObject Stage() => stage();
}
