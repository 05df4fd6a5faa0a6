/*
 * Plays the ex, who speaks whenever a dialog is created. A wrong answer is his success: he gloats
 * for 1.5 seconds and then walks away along his path.
 */
namespace Runtime.Stages.ExBoyfriend;

public sealed class EXBExBoyfriendView : EXBFigureView
{
    private const float GloatSeconds = 1.5f;

    public required IReadOnlyList<SceneObject> pathPoints;
    public required float walkSpeed;

    public void SpeakAnim() => Animator.SetTrigger("Speak1");

    public void SuccessAnim()
    {
        Animator.SetTrigger("Success");
        Tween.After(GloatSeconds, Leave, this);
    }

    private void Leave()
    {
        // Arrive cleared this flag at the end of the walk-in, so it has to be set again; this walk
        // has no completion step, so the flag stays set.
        Animator.SetBool(IsWalking, true);
        Object.WalkAlong(pathPoints, walkSpeed).Eased(Ease.InSine);
    }
}

public sealed class EXBExBoyfriendMediator : EXBFigureMediator<EXBExBoyfriendView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ExBoyfriendSignals.CreateDialog, _ => view.SpeakAnim());
        Listen(ExBoyfriendSignals.WrongAnswerSelected, view.SuccessAnim);
    }
}
