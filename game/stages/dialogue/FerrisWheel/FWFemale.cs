namespace Runtime.Stages.FerrisWheel;

/// <summary>She asks her questions, laughs at a right answer, sulks at a wrong one, and kisses him for a rewarded one.</summary>
public sealed class FWFemaleView : CabinRiderView
{
    private const float ReactionSeconds = 1;

    public readonly Signal Laughed = new();

    public required Animator faceAnim;
    public required ParticleEmitter kissingParticle;

    public void Speak()
    {
        faceAnim.SetTrigger("Speak");
        _animator.SetTrigger("Speak");
    }

    public void Laugh()
    {
        faceAnim.SetTrigger("Laugh");
        Tween.After(ReactionSeconds, Laughed.Dispatch, this);
    }

    public void BecomeAngry() => faceAnim.SetTrigger("BecomeAngry");

    public override void Kiss()
    {
        GoOverToKiss().OnComplete(kissingParticle.Play);
        Tween.After(ReactionSeconds, Laughed.Dispatch, this);
    }

    /// <summary>Once seated, she keeps her hands to herself on the bench.</summary>
    protected override void BeforeTurning() => _animator.SetLayerWeight(1, 1);
}

public sealed class FWFemaleMediator : CabinRiderMediator<FWFemaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FerrisWheelSignals.CreateDialog, _ => view.Speak());
        Listen(FerrisWheelSignals.LevelSuccess, view.Speak);
        Listen(FerrisWheelSignals.CorrectAnswerSelected, view.Laugh);
        Listen(FerrisWheelSignals.WrongAnswerSelected, view.BecomeAngry);
        Listen(view.Laughed, FerrisWheelSignals.PlayedAnim.Dispatch);
    }
}
