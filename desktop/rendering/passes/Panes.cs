namespace Smitten.Desktop;

/// <summary>A rectangle of the picture, and which solid things are drawn in it: those in a zone, or all the others.</summary>
internal readonly record struct Pane(Area Pixels, Frustum Frustum, Box Zone, bool IsOfZone)
{
    public static Pane Whole(in Viewpoint view) =>
        new(new Area(Vector2.Zero, view.Size), view.Frustum, Box.Empty, IsOfZone: false);

    public bool Shows(in Box box) => Frustum.Touches(box) && Zone.Touches(box) == IsOfZone;
}

/// <summary>
/// Divides a picture so that nothing is drawn behind a large opaque canvas, such as a phone held up to the camera.
/// A software driver shades even the pixels that fail the depth test, so only leaving them out saves the work.
/// </summary>
internal static class Panes
{
    private const float LeastShareHidden = 0.2f;

    public static void Divide(in Viewpoint view, SceneContents scene, List<Pane> panes)
    {
        panes.Clear();
        var whole = Pane.Whole(view);
        Span<Area> strips = stackalloc Area[4];
        foreach (var component in scene.Components)
        {
            if (component is not Canvas canvas || !view.Sees(canvas) || HiddenBy(canvas, view) is not var (hole, front))
                continue;
            panes.Add(whole with { Zone = front, IsOfZone = true });
            foreach (var strip in whole.Pixels.Outside(hole, strips))
                if (!strip.IsEmpty)
                    panes.Add(new Pane(strip, view.FrustumOf(strip), front, IsOfZone: false));
            return;
        }
        panes.Add(whole);
    }

    /// <summary>The pixels that it is sure to cover, and a box round the space between it and the eye.</summary>
    private static (Area Pixels, Box Front)? HiddenBy(Canvas canvas, in Viewpoint view)
    {
        if (canvas.Object.Get<Image>() is not { Enabled: true, Texture: null, Alpha: >= 1, Fill: >= 1 } paper)
            return null;
        var radius = MathF.Max(paper.CornerRadius, canvas.Object.Get<WidgetMask>()?.CornerRadius ?? 0);
        var solid = canvas.Widget.Area.Grown(-radius * ShapePainter.CornerBite);
        var (hole, front) = (new Area(Vector2.Zero, view.Size), Box.Empty.With(view.Eye));
        foreach (var anchor in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var corner = Vector3.Transform(new Vector3(solid.At(anchor), 0), canvas.Object.ToWorld);
            var clip = Vector4.Transform(corner, view.ToClip);
            if (clip.W <= view.Camera.Near || clip.W >= view.Camera.Far)
                return null;
            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * view.Size;
            // Each corner cuts back the two sides that meet in it, and leaves the others where they are.
            hole = hole.Within(
                new Area(
                    Vector2.Round((pixel + Vector2.One) * (Vector2.One - anchor)),
                    Vector2.Round(Vector2.Lerp(view.Size, pixel - Vector2.One, anchor))
                )
            );
            front = front.With(corner);
        }
        var share = hole.Size / view.Size;
        return !hole.IsEmpty && share.X * share.Y >= LeastShareHidden && WidgetGroup.AlphaAt(canvas.Object) >= 1
            ? (hole, front)
            : null;
    }
}
