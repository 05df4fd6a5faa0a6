/*
 * Lets a dish be dragged off the tray and let go over the table. On release, a ray from the camera
 * through the pointer looks for an ItemSlot. A slot of the same type is filled, PlacedItem is
 * dispatched and the dish is turned off; otherwise the dish returns to the place and scale that
 * OnCreate stored.
 */
namespace Runtime.Entity.Stages.ServeDinner;

/// <summary>A dish on the tray, on an object with a <see cref="WidgetGroup"/>. It is dropped onto the table in the world.</summary>
public sealed class DragDropItem : WidgetPart, IDraggable
{
    private const float RayLength = 500;

    public readonly Signal WrongSlot = new();
    public readonly Signal PlacedItem = new();

    public required EItemType eItemType;

    private Vector2 _startPosition;
    private Vector3 _startLocalScale;

    private WidgetGroup Group => Object.Require<WidgetGroup>();

    void IDraggable.OnDragStart(PointerEvent pointer)
    {
        Object.LocalScale = Vector3.One;
        // Off while the dish is dragged. PutBack turns it on again; a placed dish needs no such
        // step, as its object goes inactive.
        Group.TakesTaps = false;
    }

    // The tray lives on the screen's canvas, whose units are the screen's pixels.
    void IDraggable.OnDragMove(PointerEvent pointer) => Widget.AnchoredPosition += pointer.Moved;

    void IDraggable.OnDragStop(PointerEvent pointer)
    {
        var hit = Camera.Main is { } camera ? Physics.Cast(camera.RayThrough(pointer.Position)) : null;
        // No main camera, no hit and a hit farther than RayLength all count as the same miss.
        if (hit is not { Distance: <= RayLength } found)
        {
            Miss("NotFoundObj");
            return;
        }
        // The ray met something that is no place for a dish, so the dish goes back without
        // WrongSlot and the error effect that it plays.
        if (found.Collider.Object.Get<ItemSlot>() is not { } slot)
        {
            PutBack();
            return;
        }
        if (slot.ItemType != eItemType)
        {
            Miss("Item Wrong");
            return;
        }
        slot.PlaceItem();
        PlacedItem.Dispatch();
        Object.ActiveSelf = false;
    }

    protected override void OnCreate() =>
        (_startPosition, _startLocalScale) = (Widget.AnchoredPosition, Object.LocalScale);

    private void Miss(string line)
    {
        WrongSlot.Dispatch();
        PutBack();
        Log.Message(line);
    }

    private void PutBack()
    {
        (Widget.AnchoredPosition, Object.LocalScale) = (_startPosition, _startLocalScale);
        Group.TakesTaps = true;
    }
}
