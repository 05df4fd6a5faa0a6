/*
 * Turns the bottle to her or to him and reports where it came to rest. The stage's BottleSpinned,
 * which follows his spins, turns it to her, and BottleSpinnedGirl, which follows hers, turns it to
 * him. The view dispatches its own signals on arrival, and the mediator passes them on to the
 * stage.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareBottle;

public sealed class TruthDareBottleView : BottleView
{
    public readonly Signal BottleLookedAtGirl = new();
    public readonly Signal BottleLookedAtBoy = new();
    public readonly Signal BottleLookedAtGirlAgain = new();

    private bool _lookedAtGirl;

    public void SpinBottle() => SpinTo(bottleLookAtGirlRotation, ArriveAtGirl);

    public void SpinBottleToBoy() => SpinTo(bottleLookAtBoyRotation, BottleLookedAtBoy.Dispatch);

    private void ArriveAtGirl()
    {
        // Chosen before the flag is set, or the first arrival would be reported as the second: his
        // first spin gives BottleLookedAtGirl, his next BottleLookedAtGirlAgain.
        var arrival = _lookedAtGirl ? BottleLookedAtGirlAgain : BottleLookedAtGirl;
        _lookedAtGirl = true;
        arrival.Dispatch();
    }
}

public sealed class TruthDareBottleMediator : TruthDareMediator<TruthDareBottleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDareSignals.BottleSpinned, view.SpinBottle);
        Listen(TruthDareSignals.BottleSpinnedGirl, view.SpinBottleToBoy);
        Listen(view.BottleLookedAtGirl, TruthDareSignals.BottleLookedAtGirl.Dispatch);
        Listen(view.BottleLookedAtBoy, TruthDareSignals.BottleLookedAtBoy.Dispatch);
        Listen(view.BottleLookedAtGirlAgain, TruthDareSignals.BottleLookedAtGirlAgain.Dispatch);
    }
}
