using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>
/// A large opaque canvas that will cover much of the picture, such as a phone held up to the camera. What lies wholly
/// behind it is left out, and its depth is laid down before the solid meshes, so that the driver's early depth test
/// spares the pixels of what lies partly behind it.
/// </summary>
internal sealed class CanvasOccluder(GL gl) : IDisposable
{
    private const float LeastShareHidden = 0.2f;

    private static readonly string[] CornerNames = ["corners[0]", "corners[1]", "corners[2]", "corners[3]"];

    private readonly Shader shader = new(gl, "occluder");
    private readonly uint noVertices = gl.GenVertexArray();
    private Corners inClip;

    /// <summary>The space that a canvas in this view hides, if one hides enough to count.</summary>
    public Frustum? Find(in Viewpoint view, SceneContents scene)
    {
        foreach (var component in scene.Components)
            if (component is Canvas canvas && view.Sees(canvas) && HiddenBy(canvas, view) is { } hidden)
                return hidden;
        return null;
    }

    /// <summary>Lays down the depth of what <see cref="Find"/> found. The depth test and writes are to be on.</summary>
    public void Draw()
    {
        shader.Use();
        for (var i = 0; i < CornerNames.Length; i++)
            shader.Set(CornerNames[i], inClip[i]);
        gl.ColorMask(false, false, false, false);
        gl.Disable(EnableCap.CullFace);
        // Halfway between the surface that carries the canvas and the canvas, which is drawn a little nearer: so the
        // surface under it is spared too, and the canvas still passes.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(WidgetPass.SurfaceOffset.Factor, WidgetPass.SurfaceOffset.Units / 2);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private Frustum? HiddenBy(Canvas canvas, in Viewpoint view)
    {
        if (canvas.Object.Get<Image>() is not { Enabled: true, Texture: null, Alpha: >= 1, Fill: >= 1 } paper)
            return null;
        if (WidgetGroup.AlphaAt(canvas.Object) < 1)
            return null;
        var radius = MathF.Max(paper.CornerRadius, canvas.Object.Get<WidgetMask>()?.CornerRadius ?? 0);
        var solid = canvas.Widget.Area.Grown(-radius * ShapePainter.CornerBite);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector3> outline = stackalloc Vector3[4];
        // Round the outline, and in the order of a strip of two triangles.
        ReadOnlySpan<(Vector2 Anchor, int Strip)> corners =
        [
            (Vector2.Zero, 0),
            (Vector2.UnitX, 1),
            (Vector2.One, 3),
            (Vector2.UnitY, 2),
        ];
        for (var i = 0; i < corners.Length; i++)
        {
            outline[i] = Vector3.Transform(new Vector3(solid.At(corners[i].Anchor), 0), canvas.Object.ToWorld);
            var clip = Vector4.Transform(outline[i], view.ToClip);
            if (clip.W <= view.Camera.Near || clip.W >= view.Camera.Far)
                return null;
            inClip[corners[i].Strip] = clip;
            (least, most) = (
                Vector2.Min(least, clip.AsVector2() / clip.W),
                Vector2.Max(most, clip.AsVector2() / clip.W)
            );
        }
        // A small canvas hides too little to be worth its own draw.
        var share = Vector2.Max(Vector2.Min(most, Vector2.One) - Vector2.Max(least, -Vector2.One), Vector2.Zero) / 2;
        return share.X * share.Y >= LeastShareHidden ? Frustum.HiddenBy(outline, view.Eye) : null;
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector4 first;
    }
}
