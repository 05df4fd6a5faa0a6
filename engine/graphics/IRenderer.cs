namespace Smitten.Engine;

/// <summary>The little that the engine asks of a renderer. Otherwise a renderer only reads the scene.</summary>
public interface IRenderer
{
    /// <summary>
    /// Builds, off the main thread, the meshes and pictures that a tree about to enter the world shows. What it hides, such
    /// as the outfits that a figure carries but does not wear, is built when it is first shown.
    /// </summary>
    Task Prepare(SceneObject tree);

    /// <summary>A tree like this will probably be wanted soon. A renderer may build one and prepare it, or not.</summary>
    void PrepareAhead(Func<SceneObject> build);

    /// <summary>
    /// This visual has just been put or shown in the tree of a scene that is being loaded, and so will probably be
    /// prepared. A renderer may start to build its mesh at once, off the main thread, while the rest of the tree is built.
    /// </summary>
    void PrepareAhead(MeshVisual visual) { }

    /// <summary>The old scene is gone, and what was kept for it alone can go too.</summary>
    void SceneUnloaded();

    /// <summary>A camera has just stopped filming, and its film is to keep what it saw last.</summary>
    void FilmEnding(Camera camera);

    /// <summary>If a camera is filming into it, the picture is of the scene as it is now.</summary>
    PixelTexture ReadBack(FilmTexture film);
}
