namespace Smitten.Desktop;

/// <summary>Where a picture is drawn: first multisampled and with depth, then resolved into a flat texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly uint multisampled;
    private readonly uint colorSamples;
    private readonly uint depthSamples;
    private readonly uint flat;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Picture = new GpuTexture(gl, width, height);
        flat = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, flat);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Picture.Handle,
            0
        );
        multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        colorSamples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depthSamples = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public GpuTexture Picture { get; }
    public int Width => Picture.Width;
    public int Height => Picture.Height;

    public void Bind() => Bind(multisampled);

    public void Clear(Color color)
    {
        Bind();
        Fill(color);
    }

    /// <summary>Averages the samples into <see cref="Picture"/>, which then takes whatever is drawn next.</summary>
    public void Resolve()
    {
        Copy(multisampled, flat, 0, 0);
        BindPicture();
    }

    public void BindPicture() => Bind(flat);

    public void CopyToWindow(int left, int bottom, Color surround)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Fill(surround);
        Copy(flat, 0, left, bottom);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteFramebuffer(flat);
        gl.DeleteRenderbuffer(colorSamples);
        gl.DeleteRenderbuffer(depthSamples);
        Picture.Dispose();
    }

    private void Bind(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Fill(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void Copy(uint from, uint to, int left, int bottom)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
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
}
