/*
 * Plays his part in the quarrel: an argument for a correct answer and a failure for a wrong one.
 * Only the argument is reported, two seconds after it starts, and that report requests the next
 * dialog.
 */
namespace Runtime.Stages.ExBoyfriend;

public sealed class EXBCharacterView : EXBFigureView
{
    private const float ArgumentSeconds = 2;

    public readonly Signal PlayedArgumentAnimation = new();

    private int _animIndex;

    public void ArgumentAnim()
    {
        Animator.SetTrigger($"Argument{_animIndex + 1}");
        // The index alternates between 0 and 1, so the triggers run Argument1, Argument2,
        // Argument1, and two are enough for any number of answers.
        _animIndex = (_animIndex + 1) % 2;
        Tween.After(ArgumentSeconds, PlayedArgumentAnimation.Dispatch, this);
    }

    public void FailAnim() => Animator.SetTrigger("Fail");
}

public sealed class EXBCharacterMediator : EXBFigureMediator<EXBCharacterView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ExBoyfriendSignals.CorrectAnswerSelected, view.ArgumentAnim);
        Listen(ExBoyfriendSignals.WrongAnswerSelected, view.FailAnim);
        Listen(view.PlayedArgumentAnimation, ExBoyfriendSignals.PlayedArgumentAnim.Dispatch);
    }
}
