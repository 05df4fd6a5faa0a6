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
    private readonly List<Pane> panes = [];

    public CameraPass(GL gl, TextureCache textures, WidgetPass widgets, PictureCost cost)
    {
        (this.gl, this.widgets) = (gl, widgets);
        shaders = new MeshShaders(gl, light);
        shadows = new ShadowPass(gl, cost);
        meshes = new MeshPass(gl, shaders, textures, cost);
        sky = new SkyPass(gl);
        sprites = new SpritePass(gl, textures, cost);
    }

    public void Draw(Camera camera, SceneContents scene, List<Drawable> drawables, RenderTarget target)
    {
        var view = new Viewpoint(camera, scene.MoodOf(camera), target.Width, target.Height);
        var shadow = shadows.Draw(view, drawables);
        light.Gather(view, shadow, scene.Lamps);
        shaders.Relight();
        meshes.Cull(view, shadow.Texel, drawables);

        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        Panes.Divide(view, scene, panes);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var pane in panes)
        {
            var (corner, size) = (pane.Pixels.Min, pane.Pixels.Size);
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            meshes.DrawOpaque(pane);
            if (camera.DrawsSky && !pane.IsOfZone)
                sky.Draw(view);
        }
        gl.Disable(EnableCap.ScissorTest);

        Blend();
        widgets.DrawSurfaces(view, scene);
        Blend();
        meshes.DrawBlended();
        Blend();
        sprites.DrawHalos(view, drawables);
        sprites.DrawParticles(view, scene.Emitters);
    }

    /// <summary>Lets go of what was kept for the last scene's cameras.</summary>
    public void Forget() => shadows.Forget();

    public void Dispose()
    {
        shaders.Dispose();
        shadows.Dispose();
        sky.Dispose();
        sprites.Dispose();
    }

    private void Blend()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
