namespace Smitten.Engine;

/// <summary>Picks a value by a press or a drag anywhere on its widget. Only the player's changes raise the event.</summary>
public sealed class Slider(Orientation axis = Orientation.Horizontal) : WidgetPart, IPressable, IDraggable
{
    private float value;

    public event Action<float>? ValueChanged;

    /// <summary>Travels from one end of its parent to the other.</summary>
    public required Widget Knob { get; init; }

    /// <summary>Stretches from the start of its parent to the knob.</summary>
    public Widget? Filled { get; init; }
    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        set => this.value = value;
    }

    /// <summary>How far the value lies between the two ends, in 0..1.</summary>
    public float Share => Scalar.InverseLerp(Min, Max, Value);

    bool IPressable.CanPress => Interactable;
    bool IDraggable.CanDrag => Interactable;

    protected internal override FramePhase Phase => FramePhase.Layout;

    private Widget Track => Knob.Parent!;

    /// <summary>Where a finger sets the slider to that share of its range.</summary>
    public Vector2 ScreenPoint(float share) => Track.ScreenPoint(Along(Anchor.Centre, share));

    void IPressable.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDraggable.OnDragMove(PointerEvent pointer) => Follow(pointer);

    // A move too short to be a drag still counts.
    void IPressable.OnTap(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnEnable() => Show();

    protected internal override void OnFrame() => Show();

    private Vector2 Along(Vector2 point, float share)
    {
        point[(int)axis] = share;
        return point;
    }

    private void Follow(PointerEvent pointer)
    {
        if (Track.FromScreen(pointer.Position) is not { } point)
            return;
        var before = Value;
        Value = Scalar.Lerp(Min, Max, Track.Area.ShareOf(point)[(int)axis]);
        if (Value != before)
            ValueChanged?.Invoke(Value);
    }

    private void Show()
    {
        var at = Along(Anchor.Centre, Share);
        Knob.Anchors = new Area(at, at);
        Filled?.Anchors = new Area(Vector2.Zero, Along(Vector2.One, Share));
    }
}
