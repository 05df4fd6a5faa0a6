namespace Smitten.Engine;

/// <summary>
/// Pages of its own size, dragged along one axis, that settle one at a time. The first is the topmost, or the leftmost.
/// </summary>
public sealed class PageScroll(Orientation axis) : WidgetPart, IDraggable
{
    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    private const float TurnShare = 0.1f;
    private const float SettleRate = 12;
    private const float Overscroll = 0.08f;

    /// <summary>In pages.</summary>
    private float offset;
    private float? grabbedAt;
    private int page;

    /// <summary>Raised when a drag ends on another page.</summary>
    public event Action? PageChanged;

    /// <summary>A child that fills this widget. Its children, which fill it in turn, are the pages.</summary>
    public required Widget Content { get; init; }
    public ReadOnlySpan<SceneObject> Pages => Content.Object.Children;
    public bool DragLocked { get; set; }

    /// <summary>Setting it jumps there, and raises no event.</summary>
    public int CurrentPage
    {
        get => page;
        set => offset = page = value;
    }

    bool IDraggable.CanDrag => !DragLocked;

    protected internal override FramePhase Phase => FramePhase.Layout;

    private int LastPage => Math.Max(0, Pages.Length - 1);

    /// <summary>From one page to the next.</summary>
    private Vector2 Stride =>
        axis == Orientation.Horizontal ? new Vector2(Widget.Size.X, 0) : new Vector2(0, -Widget.Size.Y);

    void IDraggable.OnDragStart(PointerEvent pointer) => grabbedAt = offset;

    void IDraggable.OnDragMove(PointerEvent pointer)
    {
        if (Widget.FromScreen(pointer.Position) - Widget.FromScreen(pointer.PressedAt) is not { } pulled)
            return;
        var wanted = (grabbedAt ?? offset) - Vector2.Dot(pulled, Stride) / Stride.LengthSquared();
        offset = Math.Clamp(wanted, MathF.Max(page - 1, -Overscroll), MathF.Min(page + 1, LastPage + Overscroll));
    }

    void IDraggable.OnDragStop(PointerEvent pointer)
    {
        var pulled = offset - (grabbedAt ?? offset);
        grabbedAt = null;
        var next = Math.Clamp(page + MathF.Sign(pulled), 0, LastPage);
        if (DragLocked || MathF.Abs(pulled) < TurnShare || next == page)
            return;
        page = next;
        PageChanged?.Invoke();
    }

    protected internal override void OnEnable() => Show();

    protected internal override void OnFrame()
    {
        if (grabbedAt == null)
            offset =
                MathF.Abs(page - offset) < 0.0005f ? page : Scalar.Lerp(offset, page, SettleRate * Clock.UnscaledDelta);
        Show();
    }

    private void Show()
    {
        Content.AnchoredPosition = -Stride * offset;
        for (var i = 0; i < Pages.Length; i++)
            Pages[i].Require<Widget>().AnchoredPosition = Stride * i;
    }
}
