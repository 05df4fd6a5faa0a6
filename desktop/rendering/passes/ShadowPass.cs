using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>Draws the depth of what the key light sees of the space near a camera.</summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    public const int Resolution = 1024;
    public const int TextureUnitIndex = 1;

    /// <summary>How far from a point its shadow is looked up, at most.</summary>
    private const float BlurTexels = 6;

    private readonly GL gl;
    private readonly PictureCost cost;
    private readonly Shader shader;
    private readonly PatchList patches;
    private readonly uint framebuffer;
    private readonly uint depths;

    public ShadowPass(GL gl, PictureCost cost)
    {
        (this.gl, this.cost, shader, patches) = (gl, cost, new Shader(gl, "shadow"), new PatchList(gl));
        (framebuffer, depths) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            Resolution,
            Resolution,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        ReadOnlySpan<(GLEnum Name, GLEnum Value)> sampling =
        [
            (GLEnum.TextureMinFilter, GLEnum.Linear),
            (GLEnum.TextureMagFilter, GLEnum.Linear),
            (GLEnum.TextureWrapS, GLEnum.ClampToEdge),
            (GLEnum.TextureWrapT, GLEnum.ClampToEdge),
            (GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture),
        ];
        foreach (var (name, value) in sampling)
            gl.TexParameter(GLEnum.Texture2D, name, (int)value);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            depths,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public LightView Draw(in Viewpoint view, List<Drawable> drawables)
    {
        var light = LightView.Covering(view, Resolution);
        var frustum = new Frustum(light.ToClip, openInFront: true);
        var shadingView = view.Frustum.SweptAlong(view.Mood.ToKeyLight, margin: light.Texel * BlurTexels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        shader.Use();
        foreach (ref readonly var drawable in CollectionsMarshal.AsSpan(drawables))
        {
            var casts =
                drawable.Material.CastsShadow && drawable.Tint.A > 0.5f && view.Camera.Layers.Contains(drawable.Layer);
            if (!casts)
                continue;
            foreach (var patch in drawable.Mesh.Patches)
                if (
                    patch.Bounds.Transformed(drawable.ToWorld) is var placed
                    && frustum.Touches(placed)
                    && shadingView.Touches(placed)
                )
                    patches.Add(patch);
            if (patches.Triangles == 0)
                continue;
            shader.Set("toClip", drawable.ToWorld * light.ToClip);
            patches.Draw(drawable);
            cost.DrawCalls++;
        }
        return light;
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(depths);
    }
}
