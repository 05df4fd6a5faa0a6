/*
 * Runs his arm as a small state machine. StartTryToHold brings it in and then lets it swing;
 * OnFrame moves it and takes taps; a grab tweens it to her hand or to an end, reports the result
 * and resumes the swing a second later. Swing and tween both write _animTime through SetSwing, and
 * the state keeps them from running together. StageEnd sets the state to None, which stops it.
 */
namespace Runtime.Stages.CinemaHoldHand;

/// <summary>The swing of his arm between 0 and 1, with her hand half way, and the tap that makes it grab.</summary>
public sealed class HoldHandArmView : MVCView
{
    private const float HerHand = 0.5f;

    public readonly Signal<bool> Grabbed = new();
    public readonly Signal<bool> IsInHandRange = new();

    public required BoyCharacter boyCharacter;
    public required Arm arm;
    public required ClipPlayer hideArmAnim;
    public required float armComeInDuration;

    /// <summary>The swing's speed, and also the seconds that a grab takes for each unit that it has to travel.</summary>
    public required float armMoveMultiplier;
    public required float minSuccessTimeValue;
    public required float maxSuccessTimeValue;

    private float _animTime;
    private bool _moveUp;

    public enum EArmState
    {
        None,
        ArmComeIn,
        Moving,
        Grabbing,
    }

    public EArmState State { get; private set; }

    /// <summary>A tap counts when this holds while the arm is moving.</summary>
    public bool CanGrab { get; private set; }

    private bool IsOverHerHand => _animTime >= minSuccessTimeValue && _animTime <= maxSuccessTimeValue;

    public void LookAtGirl()
    {
        boyCharacter.LookAtGirl();
        Tween.After(4, hideArmAnim.Play, this);
    }

    public void StartTryToHold()
    {
        (State, _moveUp, CanGrab) = (EArmState.ArmComeIn, true, true);
        arm.EnableArm(armComeInDuration);
        Tween.After(armComeInDuration, () => State = EArmState.Moving, this);
    }

    public void DisableArm() => State = EArmState.None;

    protected override void OnFrame()
    {
        var isMoving = State == EArmState.Moving;
        if (isMoving)
            Swing();
        // False outside Moving, so the hint also goes out while the arm comes in or grabs.
        IsInHandRange.Dispatch(isMoving && IsOverHerHand);
        // Judged after this frame's swing and before the grab moves the arm, so the result is
        // fixed at the moment of the tap.
        if (isMoving && CanGrab && Pointer.Pressed)
            Grab(IsOverHerHand);
    }

    private void Swing()
    {
        SetSwing(_animTime + (_moveUp ? 1 : -1) * Clock.Delta * armMoveMultiplier);
        // Turns only once an end is reached or passed, so the value can overshoot by a step: 0.99
        // plus 0.02 gives 1.01, and the next frame goes down.
        _moveUp = _moveUp ? _animTime < 1 : _animTime <= 0;
    }

    private void SetSwing(float value) => arm.SetArmAnimTime(_animTime = value);

    private void Grab(bool isCorrect)
    {
        (State, CanGrab) = (EArmState.Grabbing, false);
        var nearerEnd = _animTime < HerHand ? 0 : 1;
        // A miss runs to the end on its own side. With a multiplier of 2, a miss at 0.3 takes 0.6
        // s to reach 0, and a hit at 0.45 takes 0.1 s to reach 0.5.
        var target = isCorrect ? HerHand : nearerEnd;
        Tween
            .Value(this, _animTime, target, armMoveMultiplier * MathF.Abs(target - _animTime), SetSwing)
            .Eased(Ease.Linear)
            .OnComplete(() => Land(isCorrect));
    }

    private void Land(bool isCorrect)
    {
        arm.Grab();
        Grabbed.Dispatch(isCorrect);
        Tween.After(1, ResumeSwing, this);
    }

    private void ResumeSwing()
    {
        // After the last grab StageEnd has set None during the wait, and the arm must not start
        // again.
        if (State != EArmState.Grabbing)
            return;
        State = EArmState.Moving;
        // The arm swings for half a second before a tap counts again.
        Tween.After(0.5f, () => CanGrab = true, this);
    }
}

public sealed class HoldHandArmMediator : Mediator<HoldHandArmView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CinemaHoldHand_Signals CinemaHoldHandSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.LookAtGirl);
        Listen(CinemaHoldHandSignals.FocusedToHandView, view.StartTryToHold);
        Listen(CinemaHoldHandSignals.StageEnd, view.DisableArm);
        Listen(view.Grabbed, CinemaHoldHandSignals.Grabbed.Dispatch);
        Listen(view.IsInHandRange, CinemaHoldHandSignals.IsInHandRange.Dispatch);
    }
}
