/*
 * Plays the couple's looks and smiles. Each look is triggered a second after the call, and a smile
 * is a blend shape run between 0 and full in a quarter of a second. Her look starts from her
 * mediator on StageStart; his comes from the arm's view, which holds him.
 */
namespace Runtime.Stages.CinemaHoldHand;

public sealed class BoyCharacter : Component
{
    private const int SmileShape = 0;

    public required BlendShapes face;
    public required Animator maleAnimator;

    public void LookAtGirl()
    {
        Tween.After(1, () => maleAnimator.SetTrigger("Look"), this);
        // Counted from the call, not from the trigger, which leaves the look 2.25 s before the
        // animator is switched off.
        Tween.After(3.25f, () => maleAnimator.Enabled = false, this);
    }

    public void StartSmile() => face.Blend(SmileShape, 0, BlendShapes.Full, 0.25f);

    public void StopSmile() => face.Blend(SmileShape, BlendShapes.Full, 0, 0.25f);
}

public sealed class CinemaHoldHandFemaleView : DressedGirlView
{
    public required Animator femaleAnimator;
    public required BlendShapes face;
    public int blendSmile = 3;

    public void LookAtBoy() => Tween.After(1, () => femaleAnimator.SetTrigger("Look"), this);

    public void StartSmile() => face.Blend(blendSmile, 0, BlendShapes.Full, 0.25f);

    public void StopSmile() => face.Blend(blendSmile, BlendShapes.Full, 0, 0.25f);
}

public sealed class CinemaHoldHandFemaleMediator : DressedGirlMediator<CinemaHoldHandFemaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.LookAtBoy);
    }
}
