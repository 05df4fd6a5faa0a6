/*
 * Plays her side of the doorstep talk. A correct answer triggers body and face together and is
 * reported two seconds later through PlayedAnim; a wrong one changes only her face; a rewarded one
 * sends her along the path.
 */
namespace Runtime.Stages.EndOfTheDate;

public sealed class EndOfTheDateFemaleView : EveningGirlView
{
    private const float ReactionSeconds = 2;
    /// <summary>
    /// Equal to the delay in EndOfTheDateMaleView, so the two set off together; change both or
    /// neither.
    /// </summary>
    private const float WalkDelay = 0.5f;

    public readonly Signal PlayedAnim = new();

    public required Rig rig;
    public required Animator femaleAnimator;
    public required Animator faceAnimator;
    public required IReadOnlyList<SceneObject> pathPoints;
    public required float walkSpeed;

    private int _stageIndex;

    public void SuccessAnim()
    {
        // The index goes up after use and does not wrap: the first correct answer sets
        // SuccessAnim0, the second SuccessAnim1. Both animators need a trigger for each correct
        // answer the conversation can hold.
        var trigger = $"SuccessAnim{_stageIndex++}";
        femaleAnimator.SetTrigger(trigger);
        faceAnimator.SetTrigger(trigger);
        Tween.After(ReactionSeconds, PlayedAnim.Dispatch, this);
    }

    public void FailAnim() => faceAnimator.SetTrigger("Fail");

    public void WalkPath() => Tween.After(WalkDelay, SetOff, this);

    private void SetOff()
    {
        rig.Blend(1, 0, 0.5f);
        femaleAnimator.SetTrigger("Walk");
        Object.WalkAlong(pathPoints, walkSpeed);
    }
}

public sealed class EndOfTheDateFemaleMediator : DressedGirlMediator<EndOfTheDateFemaleView>
{
    [Inject]
    public required EndOfTheDate_Signals EndOfTheDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(EndOfTheDateSignals.RewardedAnswerSelected, view.WalkPath);
        Listen(EndOfTheDateSignals.CorrectAnswerSelected, view.SuccessAnim);
        Listen(EndOfTheDateSignals.WrongAnswerSelected, view.FailAnim);
        Listen(view.PlayedAnim, EndOfTheDateSignals.PlayedAnim.Dispatch);
    }
}
