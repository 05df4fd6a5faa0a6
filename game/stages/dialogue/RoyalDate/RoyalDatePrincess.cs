/*
 * Plays the princess's part. OpenedCarDoor brings her out, and the end of her move is reported as
 * PrincessCameOut, which turns the camera to her face. From then on she speaks when a dialog is
 * created and on LevelSuccess, and smiles at right and rewarded answers.
 */
namespace Runtime.Stages.RoyalDate;

/// <summary>She steps out of the car, talks, and smiles at every right answer.</summary>
public sealed class RoyalDatePrincessView : MVCView
{
    private const float StandUpSeconds = 1;
    private const float SmileSeconds = 1;

    public readonly Signal CameOutOfCar = new();
    public readonly Signal PlayedCorrectAnim = new();

    /// <summary>Has the clips "SpeakAnim" and "SmileAnim".</summary>
    public required ClipPlayer speakAnim;
    public required SceneObject standUpPoint;
    public required Rig rig;

    private Animator _animator = null!;

    public void Init()
    {
        _animator = Object.Require<Animator>();
        rig.Weight = 0;
    }

    public void ComeOutOfCar()
    {
        _animator.SetTrigger("StandUp");
        var goal = standUpPoint.Position;
        Object.MoveTo(goal, StandUpSeconds).OnComplete(CameOutOfCar.Dispatch);
        // The goal is taken at her own height, so she turns without tipping: from (0, 1, 0) to a
        // goal at (2, 0, 0) the direction is (2, 0, 0), not (2, -1, 0). The turn lasts as long as
        // the move.
        Object.RotateTo(Rotations.Looking(goal with { Y = Object.Position.Y } - Object.Position), StandUpSeconds);
        rig.Blend(0, 1, StandUpSeconds);
    }

    public void Speak() => speakAnim.Play("SpeakAnim");

    public void CorrectAnim()
    {
        speakAnim.Play("SmileAnim");
        // The wait is SmileSeconds and not the clip's own length, so a longer clip needs a larger
        // constant.
        Tween.After(SmileSeconds, PlayedCorrectAnim.Dispatch, this);
    }
}

public sealed class RoyalDatePrincessMediator : Mediator<RoyalDatePrincessView>
{
    [Inject]
    public required RoyalDate_Signals RoyalDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDateSignals.OpenedCarDoor, view.ComeOutOfCar);
        Listen(RoyalDateSignals.CreateDialog, _ => view.Speak());
        Listen(RoyalDateSignals.LevelSuccess, view.Speak);
        Listen(RoyalDateSignals.CorrectAnswerSelected, view.CorrectAnim);
        Listen(RoyalDateSignals.RewardedAnswerSelected, view.CorrectAnim);
        Listen(view.CameOutOfCar, RoyalDateSignals.PrincessCameOut.Dispatch);
        Listen(view.PlayedCorrectAnim, RoyalDateSignals.PlayedCorrectAnim.Dispatch);
        view.Init();
    }
}
