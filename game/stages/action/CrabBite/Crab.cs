/*
 * Runs the crab from its walk to the foot until its way home, and the claw that the player has to
 * open. Stage start sends CrabView walking; once it arrives it rides the foot while CrabArm closes
 * its ArmRig joints, then reports the bite. FocusedToCrab makes the DraggableRig pincers
 * draggable. Each pincer reports once it gives, CrabArm counts the reports, and the last one makes
 * CrabView leave the foot and dispatch ReleasedFood. The mediator carries these view signals to
 * the hub, which the camera, the couple and the header follow.
 */
namespace Runtime.Stages.CrabBite;

/// <summary>The crab: it walks up, takes hold of the foot, lets go when its claw is open, and goes home.</summary>
public sealed class CrabView : MVCView
{
    private const float SetOffSeconds = 1;
    private const float JumpPower = 0.5f;
    private const float JumpSeconds = 0.5f;

    public readonly Signal ReleasedFood = new();
    public readonly Signal BitFood = new();
    public readonly Signal OpenedOneClaw = new();

    public required CrabArm crabArm;

    /// <summary>On her foot: the crab rides it while it holds on.</summary>
    public required SceneObject foodRig;
    public required SceneObject rootTransform;
    public required float biteDuration;
    public required Vector3 jumpPoint;
    public required Vector3 startPoint;
    public required Vector3 bitPoint;
    public required float walkToBitPointDuration;
    public required Animator _animator;

    public void Init() => Object.Position = startPoint;

    public void BiteFood()
    {
        _animator.SetBool("Walk", true);
        // The Walk flag is set at once but the move waits a second, so the crab takes hold
        // walkToBitPointDuration plus one second after the stage starts.
        Object.MoveTo(bitPoint, walkToBitPointDuration).Delayed(SetOffSeconds).OnComplete(TakeHold);
    }

    public void StartOpeningClaw()
    {
        // Attached before the pincers are activated so that no report is missed, and taken off
        // again in OnOpenedClaw. The removal works on a fresh method reference because delegates
        // to the same method of the same object compare equal.
        crabArm.OpenedClaw.AddListener(OnOpenedClaw);
        crabArm.OpenedOneClaw.AddListener(OpenedOneClaw.Dispatch);
        crabArm.StartOpeningClaw();
    }

    private void TakeHold()
    {
        // From here the crab moves with the foot, which the bitten animation may shift. It has to
        // be parented back before it can walk off by itself.
        Object.SetParent(foodRig);
        _animator.SetBool("Walk", false);
        crabArm.BitFood(biteDuration);
        // Uses the same duration as the joints, so the bite is reported when they are due to have
        // closed.
        Tween.After(biteDuration, BitFood.Dispatch, this);
    }

    private void OnOpenedClaw()
    {
        crabArm.OpenedClaw.RemoveListener(OnOpenedClaw);
        crabArm.OpenedOneClaw.RemoveListener(OpenedOneClaw.Dispatch);
        // Leaves the foot's hierarchy before the jump, so that her movement no longer carries the
        // crab along.
        Object.SetParent(rootTransform);
        Object
            .JumpTo(jumpPoint, JumpPower, JumpSeconds)
            .OnComplete(() => Object.MoveTo(startPoint, walkToBitPointDuration));
        // Runs as the jump starts, not when it lands, so the rescue reactions and the win command
        // overlap with the crab's way home.
        ReleasedFood.Dispatch();
    }
}

public sealed class CrabMediator : CrabBiteMediator<CrabView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.BiteFood);
        Listen(CrabBiteSignals.FocusedToCrab, view.StartOpeningClaw);
        Listen(view.BitFood, CrabBiteSignals.CrabBit.Dispatch);
        Listen(view.ReleasedFood, CrabBiteSignals.RemovedCrab.Dispatch);
        Listen(view.OpenedOneClaw, CrabBiteSignals.OpenedOneClaw.Dispatch);
        view.Init();
    }
}

/// <summary>The claw: its joints close on the bite, and it counts the pincers that have been prised open.</summary>
public sealed class CrabArm : Component
{
    public readonly Signal OpenedClaw = new();
    public readonly Signal OpenedOneClaw = new();

    public required ArmRig[] armRigs;
    public required DraggableRig[] draggableRigs;

    private int _openedRigs;

    public int OpenedRigs => _openedRigs;

    public void BitFood(float bitDuration)
    {
        foreach (var rig in armRigs)
            rig.Close(bitDuration);
    }

    public void StartOpeningClaw()
    {
        foreach (var rig in draggableRigs)
            rig.ActivateDragging();
    }

    /// <summary>
    /// Listening is tied to being enabled, so switching the claw off and on does not attach
    /// OnOpenedRig twice and count a pincer double.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var rig in draggableRigs)
            rig.OpenedRig.AddListener(OnOpenedRig);
    }

    protected override void OnDisable()
    {
        foreach (var rig in draggableRigs)
            rig.OpenedRig.RemoveListener(OnOpenedRig);
    }

    private void OnOpenedRig()
    {
        _openedRigs++;
        // The single report goes out before the total is checked, so the last pincer is announced
        // too. With two pincers, the first brings the count to 1 and sends only OpenedOneClaw; the
        // second brings it to 2 and sends both.
        OpenedOneClaw.Dispatch();
        if (_openedRigs == draggableRigs.Length)
            OpenedClaw.Dispatch();
    }
}

/// <summary>A joint of the claw, which closes on the bite.</summary>
public sealed class ArmRig : Component
{
    public required Vector3 openedRot;
    public required Vector3 closedRot;

    public void Close(float closeDuration) => Object.LocalRotateTo(closedRot, closeDuration);

    protected override void OnCreate() => Object.LocalEuler = openedRot;
}

/// <summary>A pincer that he prises open by dragging it its own way. It gives at 60 % of the way, and stays there.</summary>
public sealed class DraggableRig : Component, IRayTarget
{
    private const float GivesAt = 0.6f;

    public readonly Signal OpenedRig = new();

    /// <summary>Shown while the pincer can be dragged.</summary>
    public required SceneObject holdPoint;
    public required Camera mainCamera;
    public required Vector3 openedRot;
    public required Vector3 closedRot;

    /// <summary>How much of the way a drag of the whole screen's height gains.</summary>
    public required float dragMultiplier;
    public required EDirection direction;

    private Collider _collider = null!;
    /// <summary>
    /// Gathered progress, where 0 is closed. Letting go does not reset it, so the player can open a
    /// pincer in several drags.
    /// </summary>
    private float _dragLerpRate;
    private float _startInputPos;
    private EDragState _dragState;

    public enum EDirection
    {
        Up,
        Down,
    }

    public enum EDragState
    {
        None,
        Idle,
        Dragging,
    }

    public EDragState State => _dragState;
    public float Rate => _dragLerpRate;

    bool IRayTarget.TakesPress => _dragState == EDragState.Idle;
    bool IRayTarget.TakesDrop => false;

    /// <summary>
    /// Measured as a share of the screen's height, so a drag gains the same on each resolution.
    /// </summary>
    private static float InputPosY => Pointer.Position.Y / GameScreen.Size.Y;

    public void ActivateDragging()
    {
        _dragState = EDragState.Idle;
        holdPoint.ActiveSelf = true;
    }

    protected override void OnCreate()
    {
        _collider = Object.Require<Collider>();
        _dragState = EDragState.None;
        holdPoint.ActiveSelf = false;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _dragState == EDragState.Idle)
            Grab();
        else if (Pointer.Held && _dragState == EDragState.Dragging)
            Drag();
        else if (Pointer.Released && _dragState == EDragState.Dragging)
            _dragState = EDragState.Idle;
    }

    private void Grab()
    {
        // The ray must meet this very object. A miss yields null, which also differs from it, so
        // both cases leave the pincer ungrabbed.
        if (Physics.Cast(mainCamera.RayThrough(Pointer.Position))?.Collider.Object != Object)
            return;
        _startInputPos = InputPosY;
        _dragState = EDragState.Dragging;
    }

    private void Drag()
    {
        var travel = InputPosY - _startInputPos;
        // Travel the wrong way is dropped and the start is left alone, so the finger must pass its
        // furthest point again before it gains more. Going up from 0.30 to 0.40 counts 0.10; back
        // at 0.35 nothing changes, and progress resumes only above 0.40.
        if (direction == EDirection.Up ? travel <= 0 : travel >= 0)
            return;
        // Only the travel since the last counted position is added, hence the new start below.
        // With a multiplier of 2, about 0.3 of the screen's height reaches the 0.6 at which the
        // pincer gives.
        _dragLerpRate += MathF.Abs(travel) * dragMultiplier;
        _startInputPos = InputPosY;
        Object.LocalEuler = Vector3.Lerp(closedRot, openedRot, Scalar.Clamp01(_dragLerpRate));
        if (_dragLerpRate < GivesAt)
            return;
        holdPoint.ActiveSelf = false;
        // State and collider are both shut off before the report, so the pincer takes no further
        // drag or ray and its listeners find it settled.
        _dragState = EDragState.None;
        _collider.Enabled = false;
        OpenedRig.Dispatch();
    }
}
