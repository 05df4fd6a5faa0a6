/*
 * Adds to the shared walk-in her turn on arrival and her sad walk away after a wrong answer.
 */
namespace Runtime.Stages.ExBoyfriend;

public sealed class EXBFemaleView : EXBFigureView
{
    private const float TurnSeconds = 0.25f;

    public required Vector3 sadWalkPos;
    public required float sadWalkDuration;
    public required SceneObject lookAtPoint;

    public void SadWalk()
    {
        Animator.SetTrigger("SadWalk");
        TurnTo(sadWalkPos);
        Object.MoveTo(sadWalkPos, sadWalkDuration).Eased(Ease.Linear);
    }

    protected override void Arrive()
    {
        base.Arrive();
        // The walk-in does not turn her, so she turns to the look-at point once she stands still.
        TurnTo(lookAtPoint.Position);
    }

    /// <summary>
    /// The direction is taken once, from where she stands at the call, and does not follow later
    /// movement.
    /// </summary>
    private void TurnTo(Vector3 point) => Object.RotateTo(Rotations.Looking(point - Object.Position), TurnSeconds);
}

public sealed class EXBFemaleMediator : EXBFigureMediator<EXBFemaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ExBoyfriendSignals.WrongAnswerSelected, view.SadWalk);
    }
}
