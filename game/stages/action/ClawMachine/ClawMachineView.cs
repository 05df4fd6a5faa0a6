/*
 * Runs the machine from the first press to the end of the reward scene. StartHighlight opens
 * input; from then on OnFrame steers the carriage or hands a press to Press, and a press on the
 * button starts Drop. Its tweens lead either to Release alone, after which play goes on, or to
 * Catch, which takes the bear to the chute and ends in Delivered. Three flags gate input:
 * _preventInput, _isArmActive and _hookSuccess.
 */
namespace Runtime.Stages.ClawMachine;

/// <summary>
/// The machine and the couple before it. A press on empty screen takes the joystick, and the finger's sideways offset
/// from where it went down tilts the stick and drives the carriage; a press on the button drops the claw. The catch is
/// decided when the button is fully down, on where the carriage stands then.
/// </summary>
public sealed class ClawMachineView : MVCView
{
    /// <summary>
    /// Press knows the button by this tag on the object of the collider that the ray hits.
    /// </summary>
    public const string ButtonTag = "CustomTag02";

    /// <summary>The hand's local rotations on the button and just off it, for a hand hung as the usual model's is.</summary>
    public static readonly Vector3 UsualPressRotation = new(-22.835f, 27.493f, -26.155f);
    public static readonly Vector3 UsualReleaseRotation = new(-34.722f, 39.891f, -33.858f);

    private const float JoystickDegreesPerPixel = -0.01f;
    private const float JoystickReturnSeconds = 0.5f;
    private const float ArmDownSeconds = 0.3f;
    private const float ArmUpSeconds = 0.5f;
    private const float ClawCloseSeconds = 0.65f;
    private const float ClawOpenSeconds = 0.5f;
    private const float PressSeconds = 0.2f;
    private const float ToHookSeconds = 0.1f;
    private const float CarriageHomeSeconds = 1;
    private const float IntoChuteSeconds = 0.25f;
    private const float GiveSeconds = 2;
    private const float SmileSeconds = 2.5f;
    private const float SmileBlendSeconds = 0.2f;
    private const float BalloonSeconds = 2;
    private const int ClosedClaw = 0;
    private const int Smile = 3;

    public readonly Signal HookSuccess = new();
    public readonly Signal LevelSuccess = new();
    public readonly Signal MovedJoystick = new();
    public readonly Signal ClickedButton = new();

    public required HighlightObject _highlightObject;
    public required SceneObject _teddyBearTransform;
    public required SceneObject _manTeddyBear;
    public required SceneObject _targetHook;
    public required SceneObject[] armMeshes;

    public required SceneObject _joystickTransform;
    public float _minAngleHorizontal = -17;
    public float _maxAngleHorizontal = 17;

    public required SceneObject _buttonTransform;
    public required SceneObject _manRightHand;

    /// <summary>The carriage, which slides along its local z.</summary>
    public required SceneObject _machineRoot;
    public float _minMachinePosHorizontal = -17;
    public float _maxMachinePosHorizontal = 17;
    public float _machineMovementSpeed = 0.5f;

    /// <summary>The carriage's local z that wins, both ends included.</summary>
    public float _minTargetArmPosition = 0.05f;
    public float _maxTargetArmPosition = 0.3f;

    public required SceneObject _machineArm;
    public required BlendShapes _machineHookMeshRenderer;
    public required BlendShapes _funfairMeshRenderer;
    public required SceneObject _textBalloon;
    public required Animator _femalAnimator;
    public required Animator _manAnimator;
    public required SceneObject tutorialSwipe;
    public required SceneObject tutorialTap;

    /// <summary>
    /// Means something only while _moveJoystick is true; the offset that steers is measured from
    /// here.
    /// </summary>
    private Vector2 _joystickEnterPosition;
    private bool _moveJoystick;
    /// <summary>
    /// Kept so that a new press can kill the stick's return, which would otherwise turn it back
    /// against the steering.
    /// </summary>
    private Tween? _joystickResetTween;
    /// <summary>
    /// True until StartHighlight, and again from a drop until the button has come back up.
    /// </summary>
    private bool _preventInput = true;
    /// <summary>
    /// True from a drop until the claw has opened again, which holds back steering as well as
    /// presses.
    /// </summary>
    private bool _isArmActive;
    /// <summary>
    /// Set by a catch and not cleared afterwards, so the machine takes no input once the bear is
    /// won.
    /// </summary>
    private bool _hookSuccess;
    /// <summary>
    /// The carriage's local z at creation, before any steering; a catch brings it back here before
    /// it turns to the chute.
    /// </summary>
    private float _machineRootInitialPosition;

    /// <summary>
    /// The measures of the machine model: the hand's local rotation on the button and just off it, the pressed
    /// button's local position, the carriage's local x over the chute, and the bear's place in the chute under the
    /// raised claw. A machine of another shape gives its own.
    /// </summary>
    public Vector3 _pressRotation = UsualPressRotation;
    public Vector3 _releaseRotation = UsualReleaseRotation;
    public Vector3 _buttonPressedPosition = new(-0.4675f, 0.9572f, 0.09898f);
    public float _chutePositionX = -0.0895f;
    public Vector3 _prizeChutePosition = new(-0.093f, -0.565f, 0.043f);

    /// <summary>The carriage's local z.</summary>
    public float CarriagePosition => _machineRoot.LocalPosition.Z;

    /// <summary>Whether a press now would be taken.</summary>
    public bool TakesPresses => !_hookSuccess && !_isArmActive && !_preventInput;

    public void StartHighlight()
    {
        _preventInput = false;
        _highlightObject.StartHighlight();
        SetArm(true);
        tutorialSwipe.ActiveSelf = true;
    }

    public void StopHiglight() => _highlightObject.StopHiglight();

    /// <summary>Keeps a tilt, given in 0..360, within the two limits, which lie either side of 0.</summary>
    public static float ClampAngle(float angle, float from, float to)
    {
        // Turns a small negative tilt into its 0..360 form: with limits of -17 and 17, -1 becomes
        // 359.
        if (angle < 0)
            angle += 360;
        // Above 180 stands for a negative tilt, so the lower limit is moved up by 360 too: 340 is
        // raised to 343, which is -17, while 359 stays. On the other side 20 is cut to 17.
        return angle > 180 ? MathF.Max(angle, from + 360) : MathF.Min(angle, to);
    }

    public void GiveToGirl()
    {
        // The bear is not handed over: the one from the machine is hidden and the man's own is
        // shown in the same call.
        _teddyBearTransform.ActiveSelf = false;
        _manTeddyBear.ActiveSelf = true;
        _manAnimator.SetTrigger("Take");
        _femalAnimator.SetTrigger("Dance");
    }

    public void SmileFunfairGirl()
    {
        _textBalloon.ActiveSelf = true;
        _funfairMeshRenderer
            .Blend(Smile, 0, BlendShapes.Full, SmileBlendSeconds)
            .OnComplete(() => Tween.After(BalloonSeconds, EndTheScene, this));
    }

    private void EndTheScene()
    {
        _textBalloon.ActiveSelf = false;
        LevelSuccess.Dispatch();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _machineRootInitialPosition = _machineRoot.LocalPosition.Z;
        SetArm(false);
    }

    protected override void OnFrame()
    {
        // Stops steering too, so the carriage stands still for as long as the claw works.
        if (_hookSuccess || _isArmActive)
            return;
        // Runs before the press is looked at, so the press that takes the stick moves nothing
        // until the next frame.
        if (_moveJoystick)
            Steer();
        if (_preventInput)
            return;
        if (Pointer.Pressed)
            Press();
        else if (Pointer.Released)
            LetGo();
    }

    private void Steer()
    {
        // Must be tested before the next line hides the swipe hint. Only the first steering frame
        // brings up the tap hint, and later ones do not bring it back after a drop has hidden it.
        if (tutorialSwipe.ActiveSelf)
            tutorialTap.ActiveSelf = true;
        tutorialSwipe.ActiveSelf = false;
        var dx = Pointer.Position.X - _joystickEnterPosition.X;
        var tilt = _joystickTransform.LocalEuler;
        tilt.X = ClampAngle(tilt.X + dx * JoystickDegreesPerPixel, _minAngleHorizontal, _maxAngleHorizontal);
        _joystickTransform.LocalEuler = tilt;
        var place = _machineRoot.LocalPosition;
        // The offset sets a speed, not a place: a finger held 100 pixels to the right at speed 0.5
        // moves the carriage by 50 units a second towards lower z, until a limit stops it.
        place.Z = Math.Clamp(
            place.Z - dx * _machineMovementSpeed * Clock.Delta,
            _minMachinePosHorizontal,
            _maxMachinePosHorizontal
        );
        _machineRoot.LocalPosition = place;
    }

    private void Press()
    {
        // Without a main camera there is no ray to cast, and the press is ignored.
        if (Camera.Main is not { } camera)
            return;
        // A ray that meets nothing takes the joystick, and one that meets the button drops the
        // claw. A hit on anything else matches neither case and does nothing.
        switch (Physics.Cast(camera.RayThrough(Pointer.Position)))
        {
            case null:
                _joystickResetTween?.Kill();
                (_joystickEnterPosition, _moveJoystick) = (Pointer.Position, true);
                MovedJoystick.Dispatch();
                break;
            case { Collider.Object.Tag: ButtonTag }:
                Drop();
                break;
        }
    }

    /// <summary>
    /// Only the stick goes back to its middle. The carriage stays where it was steered, since the
    /// finger has to leave the screen before it can press the button.
    /// </summary>
    private void LetGo()
    {
        (_moveJoystick, _joystickEnterPosition) = (false, Vector2.Zero);
        _joystickResetTween?.Kill();
        _joystickResetTween = _joystickTransform.LocalRotateTo(Vector3.Zero, JoystickReturnSeconds);
    }

    /// <summary>
    /// Starts two chains side by side: the arm with its claw, and the hand with the button. The
    /// button's chain decides the catch and reopens input, the arm's clears _isArmActive, and a new
    /// press after a miss needs both to be over.
    /// </summary>
    private void Drop()
    {
        tutorialTap.ActiveSelf = false;
        ClickedButton.Dispatch();
        (_preventInput, _isArmActive) = (true, true);
        // Both resting places are read before the tweens below move anything, as they are where
        // the arm and the button return to.
        var armHeight = _machineArm.LocalPosition.Y;
        var buttonUp = _buttonTransform.LocalPosition;
        // Down in 0.3 s, closed after 0.65 s more and open after another 0.5 s, so _isArmActive
        // clears 1.45 s after the press. The button is back after 0.4 s, so after a miss it is the
        // claw that sets the wait.
        _machineArm
            .LocalMoveTo(Axis.Y, 0, ArmDownSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                _machineHookMeshRenderer
                    .Blend(ClosedClaw, 0, BlendShapes.Full, ClawCloseSeconds)
                    .OnComplete(() =>
                        _machineHookMeshRenderer
                            .Blend(ClosedClaw, BlendShapes.Full, 0, ClawOpenSeconds)
                            .OnComplete(() => _isArmActive = false)
                    );
                // Rises while the claw is still closing, and is up 0.8 s after the press.
                _machineArm.LocalMoveTo(Axis.Y, armHeight, ArmUpSeconds).Eased(Ease.Linear);
            });
        _manRightHand.LocalRotateTo(_pressRotation, PressSeconds).Eased(Ease.Linear);
        _buttonTransform
            .LocalMoveTo(_buttonPressedPosition, PressSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                // Reached 0.2 s after the press, before the arm is down. Steering has been blocked
                // since the press, so the carriage has not moved in between.
                if (IsInWindow(CarriagePosition))
                    Catch(buttonUp);
                else
                    Release(buttonUp);
            });
    }

    private bool IsInWindow(float position) => position >= _minTargetArmPosition && position <= _maxTargetArmPosition;

    /// <summary>
    /// Lets the button up after a miss and a catch alike. It clears _preventInput in both cases,
    /// but after a catch _hookSuccess still keeps the machine closed.
    /// </summary>
    private void Release(Vector3 buttonUp)
    {
        _manRightHand.LocalRotateTo(_releaseRotation, PressSeconds).Eased(Ease.Linear);
        _buttonTransform.LocalMoveTo(buttonUp, PressSeconds).Eased(Ease.Linear).OnComplete(() => _preventInput = false);
    }

    private void Catch(Vector3 buttonUp)
    {
        // Set before the tweens start, because _isArmActive and _preventInput both clear while the
        // bear is still travelling.
        _hookSuccess = true;
        StopHiglight();
        // Takes 0.1 s from the decision, so the bear meets the hook 0.3 s after the press, just as
        // the arm is down.
        _teddyBearTransform
            .MoveTo(_targetHook.Position, ToHookSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                // From here the bear moves with the hook, and its last local move is measured from
                // the hook.
                _teddyBearTransform.SetParent(_targetHook);
                Release(buttonUp);
                // Each leg starts when the one before it ends: 1 s home along z, 1 s along x to
                // the chute, then 0.25 s for the bear's drop. The arm has long been up by then, as
                // _prizeChutePosition requires.
                _machineRoot
                    .LocalMoveTo(Axis.Z, _machineRootInitialPosition, CarriageHomeSeconds)
                    .Eased(Ease.Linear)
                    .OnComplete(() =>
                        _machineRoot
                            .LocalMoveTo(Axis.X, _chutePositionX, CarriageHomeSeconds)
                            .Eased(Ease.Linear)
                            .OnComplete(() =>
                                _teddyBearTransform
                                    .LocalMoveTo(_prizeChutePosition, IntoChuteSeconds)
                                    .Eased(Ease.InOutQuad)
                                    .OnComplete(Delivered)
                            )
                    );
            });
    }

    /// <summary>
    /// The bear is in the chute. HookSuccess goes out at once and turns the camera to her; the
    /// couple's bears are swapped after 2 s, the smile starts at 2.5 s, and LevelSuccess follows at
    /// about 4.7 s, after the 0.2 s blend and the balloon's 2 s.
    /// </summary>
    private void Delivered()
    {
        HookSuccess.Dispatch();
        SetArm(false);
        Tween.After(GiveSeconds, GiveToGirl, this);
        Tween.After(SmileSeconds, SmileFunfairGirl, this);
    }

    private void SetArm(bool shown)
    {
        foreach (var mesh in armMeshes)
            mesh.ActiveSelf = shown;
    }
}

/// <summary>The machine's button, on the object of its own collider: it takes a press whenever the machine does.</summary>
public sealed class ClawMachineButton : Component, IRayTarget
{
    public required ClawMachineView machine;

    /// <summary>
    /// Asks the machine at each read, so the answer follows its three flags without a copy to keep
    /// in step.
    /// </summary>
    bool IRayTarget.TakesPress => machine.TakesPresses;
    bool IRayTarget.TakesDrop => false;
}

public sealed class ClawMachineMediator : Mediator<ClawMachineView>
{
    [Inject]
    public required ClawMachine_Signals ClawMachineSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ClawMachineSignals.FocusToMachineCompleted, view.StartHighlight);
        Listen(view.HookSuccess, OnHookSuccess);
        Listen(view.LevelSuccess, ClawMachineSignals.LevelSuccess.Dispatch);
        Listen(view.MovedJoystick, ClawMachineSignals.MovedJoystick.Dispatch);
        Listen(view.ClickedButton, ClawMachineSignals.ClickedButton.Dispatch);
    }

    private void OnHookSuccess()
    {
        // A later FocusToMachineCompleted must not light up a machine whose bear is won, so the
        // listener goes before the success is passed on.
        ClawMachineSignals.FocusToMachineCompleted.RemoveListener(view.StartHighlight);
        ClawMachineSignals.HookSuccess.Dispatch();
    }
}
