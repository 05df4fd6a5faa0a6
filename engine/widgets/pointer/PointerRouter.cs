/*
 * Reads the pointer device once a frame and passes presses, drags and taps to the handlers that
 * HitTest finds. A press chooses both handlers, and later frames call those same ones wherever the
 * pointer goes. Each later frame first drops handlers that no longer run or lie under a modal
 * surface, then handles movement, then the lift, so a drag hears its last move before its stop.
 */
namespace Smitten.Engine;

/// <summary>Turns the pointer's state into presses, taps and drags of widgets.</summary>
internal sealed class PointerRouter : Component
{
    /// <summary>Screen pixels that a finger may wander and still tap.</summary>
    private const float DragThreshold = 16;

    private IPressable? pressed;
    private IDraggable? dragged;
    private bool dragging;
    private Camera? pressCamera;
    private Vector2 pressedAt;
    /// <summary>
    /// Stays put through moves too short to start a drag, so that they add up: 10 pixels and then 7
    /// the same way make 17, which passes the threshold of 16.
    /// </summary>
    private Vector2 reported;

    protected internal override FramePhase Phase => FramePhase.Input;

    protected internal override void OnFrame()
    {
        var state = PointerDevice.Current.State;
        if (!state.Pressed && pressed == null && dragged == null)
            return;
        if (state.Pressed)
            reported = pressedAt = state.Position;
        var pointer = new PointerEvent(
            state.Position,
            state.Position - reported,
            pressedAt,
            HitTest.At(state.Position),
            pressCamera
        );
        if (state.Pressed)
        {
            Press(pointer);
            return;
        }
        if (pressed != null && !IsReachable(pressed))
            EndPress(pointer);
        if (dragged != null && !(IsReachable(dragged) && dragged.CanDrag))
            EndDrag(pointer);
        Move(pointer);
        if (!state.Held)
            Lift(pointer);
    }

    private static bool IsReachable(object handler) =>
        handler is Component { IsRunning: true } component && !HitTest.IsUnderModal(component.Object);

    private void Press(PointerEvent pointer)
    {
        (pressed, dragged, dragging) = (HitTest.PressableOf(pointer.Over), HitTest.DraggableOf(pointer.Over), false);
        pressCamera = null;
        if (pointer.Over == null && HitTest.DraggableInWorldAt(pointer.Position) is ({ } handler, { } camera))
            (dragged, pressCamera) = (handler, camera);
        pressed?.OnPress(pointer);
    }

    private void Move(PointerEvent pointer)
    {
        if (dragged is not { } target || pointer.Moved == Vector2.Zero)
            return;
        if (!dragging)
        {
            if (pointer.Moved.Length() < DragThreshold)
                return;
            dragging = true;
            // A press handler on another object, such as a button in a dragged list, loses its
            // press before the drag starts; one on the same object keeps it into the drag.
            if ((pressed as Component)?.Object != ((Component)target).Object)
                EndPress(pointer);
            target.OnDragStart(pointer);
        }
        reported = pointer.Position;
        target.OnDragMove(pointer);
    }

    private void Lift(PointerEvent pointer)
    {
        // Worked out first, because EndPress clears the field that this compares.
        var tapped = !dragging && HitTest.PressableOf(pointer.Over) == pressed ? pressed : null;
        EndPress(pointer);
        EndDrag(pointer);
        tapped?.OnTap(pointer);
    }

    // Each end forgets its handler before it calls it, so that one that throws is not called for ever.
    private void EndPress(PointerEvent pointer)
    {
        (var released, pressed) = (pressed, null);
        if (released is Component { Exists: true })
            released.OnRelease(pointer);
    }

    private void EndDrag(PointerEvent pointer)
    {
        (var dropped, dragged) = (dragged, null);
        // A press that never became a drag gets no stop, as it had no start.
        if (dragging && dropped is Component { Exists: true })
            dropped.OnDragStop(pointer);
    }
}
