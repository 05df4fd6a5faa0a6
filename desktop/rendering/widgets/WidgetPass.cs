namespace Smitten.Desktop;

/// <summary>Draws canvases. Premultiplied blending is on and culling is off when it is called.</summary>
internal sealed class WidgetPass : IDisposable
{
    public WidgetPass(GL gl, TextureCache textures, PictureCost cost) { }

    /// <summary>The canvases on surfaces in the world, tested against the depth of a camera's solid meshes.</summary>
    public void DrawSurfaces(in Viewpoint view, SceneContents scene) { }

    /// <summary>The canvases over the screen, into a target with one sample a pixel and no depth.</summary>
    public void DrawScreen(SceneContents scene, int width, int height) { }

    public void Dispose() { }
}
