namespace Smitten.Desktop;

/// <summary>
/// Turns what a target has drawn into its picture, with the steps along its edges smoothed. A software driver shades
/// every sample of a multisampled picture, hidden or not, so pictures are drawn with one sample a pixel and smoothed
/// after.
/// </summary>
internal sealed class EdgeSmoothing(GL gl) : IDisposable
{
    private readonly Shader shader = new(gl, "smooth");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Leaves the picture bound, to take whatever is drawn next.</summary>
    public void Resolve(RenderTarget target)
    {
        target.BindPicture();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        shader.Use();
        shader.Set("texel", new Vector2(1f / target.Width, 1f / target.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        target.Drawn.Bind();
        shader.Set("picture", 0);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
