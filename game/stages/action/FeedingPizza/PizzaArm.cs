/*
 * Lets the player aim the fork by dragging and reports what the bite touches. EnableArm slides the
 * arm in, a press and a lift switch it between Movable and Moving, and DisableArm takes it out of
 * play. OnFrame and OnTouch both go by _armState, so a touch counts only while the finger is
 * steering.
 */
namespace Runtime.Stages.FeedingPizza;

/// <summary>The arm with the fork, which turns about its object towards the finger. Only its first touch counts.</summary>
public sealed class PizzaArm : Component
{
    public const string MouthTag = "CustomTag01";
    public const string WrongSpotTag = "CustomTag02";

    /// <summary>
    /// Share of the remaining turn made in each frame of aiming: two frames towards a still finger
    /// cover 1 - 0.75 × 0.75 = 0.4375 of it.
    /// </summary>
    private const float AimShare = 0.25f;

    public readonly Signal HittedMouth = new();
    public readonly Signal HittedWrong = new();

    /// <summary>The bite, which carries the collider.</summary>
    public required SceneObject pizzaSlice;
    public required Camera cam;
    public required LayerMask dragLayer;
    public required Vector3 outOfViewLocalPos;
    public required Vector3 comeInLocalPos;
    public required Vector3 defaultLocalRotation;

    private EArmState _armState;

    public enum EArmState
    {
        None,
        Transition,
        Movable,
        Moving,
    }

    public void EnableArm()
    {
        _armState = EArmState.Transition;
        (Object.LocalPosition, Object.LocalEuler) = (outOfViewLocalPos, defaultLocalRotation);
        Object.ActiveSelf = pizzaSlice.ActiveSelf = true;
        // Presses during the slide are ignored, and a finger already down must be lifted and
        // pressed again, since only a fresh press leaves Movable.
        Object.LocalMoveTo(comeInLocalPos, 1).OnComplete(() => _armState = EArmState.Movable);
    }

    public void DisableArm()
    {
        // Cleared before the slide out, so that neither drags nor touches count on the way.
        _armState = EArmState.None;
        Object.LocalMoveTo(outOfViewLocalPos, 1).OnComplete(() => Object.ActiveSelf = false);
    }

    protected override void OnCreate() => pizzaSlice.Require<Collider>().Entered += OnTouch;

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _armState == EArmState.Movable)
            _armState = EArmState.Moving;
        else if (Pointer.Held && _armState == EArmState.Moving)
            Aim();
        else if (Pointer.Released && _armState == EArmState.Moving)
            _armState = EArmState.Movable;
    }

    private void Aim()
    {
        // Where the ray misses the drag layer, the arm keeps its last rotation.
        if (Physics.Cast(cam.RayThrough(Pointer.Position), dragLayer) is { } hit)
            Object.Rotation = Rotations.Slerp(Object.Rotation, Towards(hit.Point), AimShare);
    }

    private Quaternion Towards(Vector3 point) => Rotations.Looking(point - Object.Position);

    private void OnTouch(Contact contact)
    {
        if (_armState != EArmState.Moving)
            return;
        var spot = contact.Other.Object;
        // The arm stays in play here and falls through to the return below; PizzaFeederBoyView
        // withdraws it when it hears HittedWrong.
        if (spot.Tag == WrongSpotTag)
            HittedWrong.Dispatch();
        if (spot.Tag != MouthTag)
            return;
        Object.RotateTo(Towards(spot.Position), 0.5f);
        pizzaSlice.ActiveSelf = false;
        DisableArm();
        HittedMouth.Dispatch();
    }
}
