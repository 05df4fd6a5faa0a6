namespace Runtime.Entity.Stages.ProfileSelection;

/// <summary>An item of the tray, on an object with a <see cref="WidgetGroup"/>. Once placed, it stays.</summary>
public sealed class DragDropItem : WidgetPart, IDraggable
{
    private const float ParticleSeconds = 1;

    public readonly Signal WrongSlot = new();
    public readonly Signal PlacedItem = new();

    public required ParticleEmitter startParticle;
    public required Canvas canvas;
    public required EItemType eItemType;

    private Vector2 _startPosition;
    private Vector3 _startLocalScale;
    private bool _placedIntoSlot;

    bool IDraggable.CanDrag => !_placedIntoSlot;

    private WidgetGroup Group => Object.Require<WidgetGroup>();

    void IDraggable.OnDragStart(PointerEvent pointer)
    {
        Object.LocalScale = Vector3.One;
        // So that the drop sees what lies under it.
        Group.TakesTaps = false;
    }

    void IDraggable.OnDragMove(PointerEvent pointer) =>
        Widget.AnchoredPosition += pointer.Moved / canvas.Object.Require<DynamicCanvasScaler>().PixelsPerUnit;

    void IDraggable.OnDragStop(PointerEvent pointer)
    {
        Group.TakesTaps = true;
        if (pointer.Over?.Object.Get<DropPlace>() is { } card)
        {
            PlaceInto(card.GetItemSlot(eItemType).ParentTransform);
            return;
        }
        if (pointer.Over == null)
            WrongSlot.Dispatch();
        (Widget.AnchoredPosition, Object.LocalScale) = (_startPosition, _startLocalScale);
    }

    protected override void OnCreate() =>
        (_startPosition, _startLocalScale) = (Widget.AnchoredPosition, Object.LocalScale);

    private void PlaceInto(Widget slot)
    {
        Object.SetParent(slot.Object, keepWorldPose: false);
        (Widget.AnchoredPosition, Widget.Size) = (Vector2.Zero, slot.Size);
        _placedIntoSlot = true;
        startParticle.Play();
        Tween.After(ParticleSeconds, startParticle.Stop, this);
        PlacedItem.Dispatch();
    }
}

/// <summary>Makes the picture inside an item as large as the item, once that has taken its slot's size.</summary>
public sealed class ProfilePic : WidgetPart
{
    private DragDropItem _dragDropItem = null!;

    protected override void OnCreate() => _dragDropItem = Object.GetInParents<DragDropItem>()!;

    protected override void OnEnable() => _dragDropItem.PlacedItem.AddListener(FillSlot);

    protected override void OnDisable() => _dragDropItem.PlacedItem.RemoveListener(FillSlot);

    private void FillSlot() => Widget.Size = _dragDropItem.Widget.Size;
}

/// <summary>Says how large the units of a canvas are that is authored 1920 high and fills the screen's height.</summary>
public sealed class DynamicCanvasScaler : Component
{
    private const float AuthoredHeight = 1920;

    public float PixelsPerUnit { get; } = GameScreen.Height / AuthoredHeight;
}
