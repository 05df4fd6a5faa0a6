namespace Smitten.Desktop;

/// <summary>A depth buffer that is only drawn into and tested against, and that several framebuffers may share.</summary>
internal static class DepthBuffer
{
    public static uint Make(GL gl, InternalFormat format, int width, int height)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        return buffer;
    }

    /// <summary>Leaves the framebuffer bound.</summary>
    public static void Attach(GL gl, uint buffer, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
    }
}
