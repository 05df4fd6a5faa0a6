namespace Smitten.Engine;

/// <summary>The little that the engine asks of a renderer. Otherwise a renderer only reads the scene.</summary>
public interface IRenderer
{
    /// <summary>Builds, off the main thread, the meshes and pictures of a tree that is about to enter the world.</summary>
    Task Prepare(SceneObject tree);

    /// <summary>A tree like this will probably be wanted soon. A renderer may build one and prepare it, or not.</summary>
    void PrepareAhead(Func<SceneObject> build);

    /// <summary>
    /// A visual of this mesh has just been made in the tree of a scene that is being loaded, and so will soon be
    /// prepared. A renderer may start to build the mesh at once, off the main thread, while the rest of the tree is built.
    /// </summary>
    void PrepareAhead(Mesh mesh) { }

    /// <summary>The old scene is gone, and what was kept for it alone can go too.</summary>
    void SceneUnloaded();

    /// <summary>A camera has just stopped filming, and its film is to keep what it saw last.</summary>
    void FilmEnding(Camera camera);

    /// <summary>If a camera is filming into it, the picture is of the scene as it is now.</summary>
    PixelTexture ReadBack(FilmTexture film);
}
