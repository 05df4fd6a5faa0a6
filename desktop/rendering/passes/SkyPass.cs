/*
 * Fills the view with one triangle that reads no vertex buffer, passing the shader the view's
 * forward direction and its edge vectors, each an axis scaled by the view's slope. Depth state is
 * left as the caller set it.
 */
namespace Smitten.Desktop;

/// <summary>Paints the mood's sky wherever nothing solid was drawn.</summary>
internal sealed class SkyPass(GL gl) : IDisposable
{
    private readonly Shader shader = new(gl, "sky");
    /// <summary>
    /// Has no attributes, but core OpenGL draws nothing without a bound vertex array.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(in Viewpoint view)
    {
        shader.Use();
        shader.Set("forward", view.Forward);
        shader.Set("toRightEdge", view.Right * view.Slopes.X);
        shader.Set("toTopEdge", view.Up * view.Slopes.Y);
        shader.Set("top", view.Mood.SkyTop.ToVector());
        shader.Set("middle", view.Mood.SkyMiddle.ToVector());
        shader.Set("horizon", view.Mood.SkyHorizon.ToVector());
        shader.Set("haze", view.Mood.Haze.ToVector());
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
