namespace Smitten.Desktop;

/// <summary>
/// Turns what a target has drawn into its picture, with the steps along its edges smoothed. A software driver shades
/// every sample of a multisampled picture, hidden or not, so pictures are drawn with one sample a pixel and smoothed
/// after.
/// </summary>
internal sealed class EdgeSmoothing(GL gl) : IDisposable
{
    private readonly Shader finder = new(gl, "smooth", "FIND_EDGES");
    private readonly Shader smoother = new(gl, "smooth", "SMOOTH");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Leaves the picture bound, to take whatever is drawn next.</summary>
    public void Resolve(RenderTarget target)
    {
        target.BindPicture();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        target.Drawn.Bind();
        gl.BindVertexArray(noVertices);
        // The picture's depth marks the edges, and the driver then skips the squares of pixels that have none.
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Always);
        Cover(finder, target, depth: 0);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Less);
        Cover(smoother, target, depth: 0.5f);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        finder.Dispose();
        smoother.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <param name="depth">From 0, the nearest, to 1.</param>
    private void Cover(Shader shader, RenderTarget target, float depth)
    {
        shader.Use();
        shader.Set("texel", new Vector2(1f / target.Width, 1f / target.Height));
        shader.Set("picture", 0);
        shader.Set("depth", depth * 2 - 1);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
