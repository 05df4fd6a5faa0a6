namespace Smitten.Engine;

/// <summary>
/// A rectangle anchored in the nearest widget above it, with y upward. Its pivot lies at its object's position, so moving
/// either moves both; on a screen canvas that position is in screen pixels. Rotation and scale are the object's.
/// </summary>
public sealed class Widget : Component
{
    private Area anchors = new(Anchor.Centre, Anchor.Centre);
    private Vector2 pivot = Anchor.Centre;
    private Vector2 ownSize;
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;

    private Widget() { }

    /// <summary>Shares of the parent's rectangle. Where the two corners differ, the widget stretches with its parent.</summary>
    public Area Anchors
    {
        get => anchors;
        set
        {
            if (anchors == value)
                return;
            anchors = value;
            Reanchor();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Reanchor();
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y) - anchorPoint;
        set => Object.LocalPosition = new Vector3(anchorPoint + value, Object.LocalPosition.Z);
    }

    /// <summary>What the size exceeds the span of the anchors by: all of it, unless the widget stretches.</summary>
    public Vector2 OwnSize
    {
        get => ownSize;
        set
        {
            if (ownSize == value)
                return;
            ownSize = value;
            Reanchor();
        }
    }

    public Vector2 Size
    {
        get => anchorSpan + ownSize;
        set => OwnSize = value - anchorSpan;
    }

    /// <summary>A scale about the pivot for the eye alone, so that feedback never fights a tween or moves a target.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => new(-pivot * Size, (Vector2.One - pivot) * Size);

    public Widget? Parent => Object.Parent?.GetInParents<Widget>();
    public Canvas? Canvas => Object.GetInParents<Canvas>();
    public Vector2 ScreenCentre => ScreenPoint(Anchor.Centre);

    /// <summary>A widget of no size on a new object.</summary>
    public static Widget Create(string name) => new SceneObject(name).Add(new Widget());

    /// <summary>Adds a child of no size, at the centre.</summary>
    public Widget AddChild(string name) => Object.AddChild(Create(name).Object).Require<Widget>();

    /// <summary>Where a point, given in shares of this rectangle, is seen: on a canvas in the world, by the main camera.</summary>
    public Vector2 ScreenPoint(Vector2 share)
    {
        var point = Object.PointToWorld(new Vector3(Area.At(share), 0));
        if (Canvas is { IsInWorld: true } && Camera.Main is { } camera)
            point = camera.WorldToScreen(point);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The point of this widget's plane seen at a screen point, in its own space; null when it is edge on.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        Canvas?.Sightline(screenPoint) is { } sightline ? Meet(sightline) : null;

    internal Vector2? Meet(Ray sightline)
    {
        // Solved on the plane's two axes, since the matrix has no inverse when only the depth is scaled to nothing.
        ref readonly var toWorld = ref Object.ToWorld;
        var right = Vector3.TransformNormal(Vectors.Right, toWorld);
        var up = Vector3.TransformNormal(Vectors.Up, toWorld);
        var (acrossUp, acrossRight) = (
            Vector3.Cross(up, sightline.Direction),
            Vector3.Cross(sightline.Direction, right)
        );
        var offset = sightline.Origin - toWorld.Translation;
        var point =
            new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight)) / Vector3.Dot(right, acrossUp);
        return float.IsFinite(point.LengthSquared()) ? point : null;
    }

    protected internal override void OnEnable() => Reanchor();

    internal override void OnReparented(bool keptWorldPose) => Reanchor(move: !keptWorldPose);

    private static void ReanchorBelow(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Get<Widget>() is { } widget)
                widget.Follow(move: true);
            else
                ReanchorBelow(child);
        }
    }

    private void Reanchor(bool move = true)
    {
        Follow(move);
        Object.Parent?.Get<LineLayout>()?.Arrange();
    }

    private void Follow(bool move)
    {
        var frame = Parent?.Area ?? default;
        var span = new Area(frame.At(anchors.Min), frame.At(anchors.Max));
        var position = AnchoredPosition;
        var shifted = anchorPoint != span.At(pivot);
        (anchorPoint, anchorSpan) = (span.At(pivot), span.Size);
        if (move && shifted)
            AnchoredPosition = position;
        ReanchorBelow(Object);
    }
}
