/*
 * Runs the passes of one camera in an order that their data dictates. The shadow map comes first,
 * since the lights and the culling both use it; then the lights are gathered, the covering canvas
 * is found and the meshes are culled. Only then is the target drawn: solid things and sky with
 * depth, then canvases, blended meshes, halos and particles over them.
 */
namespace Smitten.Desktop;

/// <summary>Draws all that one camera sees, over whatever its target already holds.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly GL gl;
    private readonly WidgetPass widgets;
    private readonly SceneLight light = new();
    private readonly MeshShaders shaders;
    private readonly ShadowPass shadows;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly SpritePass sprites;
    private readonly CanvasOccluder occluder;

    public CameraPass(GL gl, TextureCache textures, WidgetPass widgets, PictureCost cost)
    {
        (this.gl, this.widgets) = (gl, widgets);
        shaders = new MeshShaders(gl, light);
        shadows = new ShadowPass(gl, cost);
        meshes = new MeshPass(gl, shaders, textures, cost);
        sky = new SkyPass(gl);
        sprites = new SpritePass(gl, textures, cost);
        occluder = new CanvasOccluder(gl);
    }

    public void Draw(Camera camera, SceneContents scene, List<Drawable> drawables, RenderTarget target)
    {
        var view = new Viewpoint(camera, scene.MoodOf(camera), target.Width, target.Height);
        var shadow = shadows.Draw(view, drawables);
        light.Gather(view, shadow, scene.Lamps);
        // Makes each mesh shader take the newly gathered lights when it is next used; without it
        // they would keep those of the camera before.
        shaders.Relight();
        var hidden = occluder.Find(view, scene);
        meshes.Cull(view, shadow.Texel, drawables, hidden);

        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        // The occluder draws the corners that Find left in it, so this is valid only after Find
        // has returned a space.
        if (hidden != null)
            occluder.Draw();
        meshes.DrawOpaque();
        if (camera.DrawsSky)
            sky.Draw(view);

        // Repeated before each group, so that each starts from the same state whatever the last
        // one changed.
        Blend();
        widgets.DrawSurfaces(view, scene);
        Blend();
        meshes.DrawBlended();
        Blend();
        sprites.DrawHalos(view, drawables);
        sprites.DrawParticles(view, scene.Emitters);
    }

    /// <summary>Lets go of all that the last scene's cameras saw and kept.</summary>
    public void Forget()
    {
        meshes.Forget();
        light.Forget();
        shadows.Forget();
    }

    public void Dispose()
    {
        shaders.Dispose();
        shadows.Dispose();
        sky.Dispose();
        sprites.Dispose();
        occluder.Dispose();
    }

    private void Blend()
    {
        gl.Enable(EnableCap.DepthTest);
        // Blended things are still hidden by solid ones, but do not hide each other.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours come already multiplied by their alpha: 0.5 at alpha 0.5 over 0.2 gives 0.5 +
        // 0.2 * 0.5 = 0.6.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
