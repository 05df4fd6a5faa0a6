/*
 * Keeps two textures of one size, each with its own framebuffer, and one depth buffer attached to
 * both. Cameras draw into Drawn through Clear and Bind; EdgeSmoothing then calls BindPicture,
 * reads Drawn and writes Picture; CopyToWindow puts Picture in the window. Smoothing overwrites
 * the shared depth, so whatever must be tested against the scene's depth has to be drawn before
 * it.
 */
namespace Smitten.Desktop;

/// <summary>Where a picture is drawn: first with depth, one sample a pixel, then smoothed into a flat texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawing;
    private readonly uint depth;
    private readonly uint flat;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Picture = new GpuTexture(gl, width, height);
        Drawn = new GpuTexture(gl, width, height);
        flat = FramebufferOf(Picture);
        drawing = FramebufferOf(Drawn);
        depth = DepthBuffer.Make(gl, InternalFormat.DepthComponent24, width, height);
        // The picture shares the depth, which is no longer needed once it is smoothed, and there marks the edges.
        DepthBuffer.Attach(gl, depth, drawing);
        DepthBuffer.Attach(gl, depth, flat);
    }

    /// <summary>What the cameras drew, before <see cref="EdgeSmoothing"/> makes it the picture.</summary>
    public GpuTexture Drawn { get; }

    public GpuTexture Picture { get; }
    public int Width => Picture.Width;
    public int Height => Picture.Height;

    public void Bind() => Bind(drawing);

    /// <summary>
    /// Clears colour alone. CameraPass.Draw clears the depth for each camera, so several cameras
    /// can draw over one another in the same target.
    /// </summary>
    public void Clear(Color color)
    {
        Bind();
        Fill(color);
    }

    public void BindPicture() => Bind(flat);

    public void CopyToWindow(int left, int bottom, Color surround)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Fill(surround);
        // The first bind set both the read and the draw side to the window, so the read side is
        // now turned to the picture. Source and destination are equally large, so Nearest copies
        // pixel for pixel: 800 by 600 at left 100, bottom 50 ends at 900, 650.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, flat);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            left,
            bottom,
            left + Width,
            bottom + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(drawing);
        gl.DeleteFramebuffer(flat);
        gl.DeleteRenderbuffer(depth);
        Drawn.Dispose();
        Picture.Dispose();
    }

    private uint FramebufferOf(GpuTexture texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        return framebuffer;
    }

    private void Bind(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport belongs to the context and not to the framebuffer, so it is set again with
        // each bind.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Fill(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
