/*
 * Plays his part: he spins for the first and last rounds, and on a dare he kisses the girl whose
 * animator the view holds. The mediator calls SpinBottle when the stage starts, and again after
 * either his answer or the kiss. Each spin goes out as the stage's BottleSpinned, which sets the
 * bottle turning.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareMale;

public sealed class TruthDareMaleView : SpinnerView
{
    public readonly Signal KissedGirl = new();

    public required Vector3 kissPos;
    public required Vector3 kissRot;
    public required Animator girlAnimator;
    public required Vector3 kissPosGirl;
    public required Vector3 kissRotGirl;

    public override void Init()
    {
        base.Init();
        _animator.SetLayerWeight(UpperLayer, 1);
        girlAnimator.SetLayerWeight(UpperLayer, 1);
        _animator.SetTrigger("Happy");
        girlAnimator.SetTrigger("Clap");
    }

    public override void SpinBottle()
    {
        BlendUpperLayer(_animator, 1, 0, 0.25f);
        BlendUpperLayer(girlAnimator, 1, 0, 0.25f);
        // The blend takes 0.25 and the spin starts at 0.5, so the upper layers have reached 0
        // before it begins.
        After(0.5f, base.SpinBottle);
    }

    /// <summary>
    /// Takes 5 in all: 1 before they lean in, then 4 until SitBack.
    /// </summary>
    public void Kiss() => After(1, LeanIn);

    private void LeanIn()
    {
        // Both places are taken before either of the two is moved, since SitBack needs where they
        // came from; read after the shifts, these could be the places of the kiss.
        var his = (Object.LocalPosition, Object.LocalEuler);
        var hers = (girlAnimator.Object.LocalPosition, girlAnimator.Object.LocalEuler);
        Shift(_animator, kissPos, kissRot);
        Shift(girlAnimator, kissPosGirl, kissRotGirl);
        _animator.SetTrigger("KissMale");
        girlAnimator.SetTrigger("KissFemale");
        After(4, SitBack);

        void SitBack()
        {
            Shift(_animator, his.LocalPosition, his.LocalEuler);
            Shift(girlAnimator, hers.LocalPosition, hers.LocalEuler);
            // Comes after both have been sent back, because the mediator answers the stage's
            // KissedGirl with his next spin.
            KissedGirl.Dispatch();
        }
    }
}

public sealed class TruthDareMaleMediator : TruthDareMediator<TruthDareMaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.SpinBottle);
        Listen(TruthDareSignals.ManSelectKiss, view.Kiss);
        Listen(TruthDareSignals.ManAnswered, view.SpinBottle);
        // The view's own signal returns here by way of the stage's, so the kiss leads to the last
        // spin just as ManAnswered does.
        Listen(TruthDareSignals.KissedGirl, view.SpinBottle);
        Listen(view.StartToSpinBottle, TruthDareSignals.StartToSpinBottle.Dispatch);
        Listen(view.BottleSpinned, TruthDareSignals.BottleSpinned.Dispatch);
        Listen(view.KissedGirl, TruthDareSignals.KissedGirl.Dispatch);
        view.Init();
    }
}
