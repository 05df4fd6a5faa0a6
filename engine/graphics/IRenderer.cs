namespace Smitten.Engine;

/// <summary>The little that the engine asks of a renderer. Otherwise a renderer only reads the scene.</summary>
public interface IRenderer
{
    /// <summary>Builds, off the main thread, the meshes and pictures of a tree that is about to enter the world.</summary>
    Task Prepare(SceneObject tree);

    /// <summary>A tree like this will probably be wanted soon. A renderer may build one and prepare it, or not.</summary>
    void PrepareAhead(Func<SceneObject> build);

    /// <summary>The old scene is gone, and what was kept for it alone can go too.</summary>
    void SceneUnloaded();

    /// <summary>A camera has just stopped filming, and its film is to keep what it saw last.</summary>
    void FilmEnding(Camera camera);

    /// <summary>If a camera is filming into it, the picture is of the scene as it is now.</summary>
    PixelTexture ReadBack(FilmTexture film);
}
