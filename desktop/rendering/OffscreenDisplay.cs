namespace Smitten.Desktop;

/// <summary>
/// The renderer without a window or a display. A process has one at a time, used on the thread that made it.
/// It throws a <see cref="StartupException"/> where there is no OpenGL.
/// </summary>
public sealed class OffscreenDisplay : IRenderer, IDisposable
{
    private readonly GlWindow window = new("Smitten", offscreen: true);
    private readonly Renderer renderer;
    private RenderTarget screen;

    public OffscreenDisplay(int width, int height)
    {
        renderer = new Renderer(window.Gl, waitsForMeshes: true);
        screen = new RenderTarget(window.Gl, width, height);
    }

    public PictureCost LastPicture => renderer.Cost;

    /// <summary>How many meshes and textures the GPU holds.</summary>
    public int ResourceCount => renderer.ResourceCount;

    public void Resize(int width, int height)
    {
        screen.Dispose();
        screen = new RenderTarget(window.Gl, width, height);
    }

    /// <summary>Draws the world as it is now, and waits until the picture is finished.</summary>
    public void Draw()
    {
        renderer.Draw(screen);
        window.Gl.Finish();
    }

    public PixelTexture Capture()
    {
        Draw();
        return screen.Picture.Read();
    }

    /// <summary>Returns only when all is built, so that a load takes the same number of frames in every run.</summary>
    public Task Prepare(SceneObject tree)
    {
        var preparation = renderer.Prepare(tree);
        Task.WaitAny(preparation);
        return preparation;
    }

    /// <summary>Does nothing: nobody is kept waiting here, and a measured load is to be the whole load.</summary>
    public void PrepareAhead(Func<SceneObject> build) { }

    /// <summary>Starts to build it: this is part of the load that is measured.</summary>
    public void PrepareAhead(MeshVisual visual) => renderer.PrepareAhead(visual);

    public void SceneUnloaded() => renderer.SceneUnloaded();

    public void FilmEnding(Camera camera) => renderer.FilmEnding(camera);

    public PixelTexture ReadBack(FilmTexture film) => renderer.ReadBack(film);

    public void Dispose()
    {
        screen.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
