/*
 * Turns the bottle after each spin and reports its arrival. The mediator brings hub signals to the
 * view, and sends the view's own signals, raised when the turn completes, back to the hub.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareBottleView2;

public sealed class TruthDareBottleView2View : BottleView
{
    public readonly Signal BottleLookedAtMale = new();
    public readonly Signal BottleLookedAtFemale = new();

    public void SpinBottleToMale() => SpinTo(bottleLookAtBoyRotation, BottleLookedAtMale.Dispatch);

    public void SpinBottleToFemale() => SpinTo(bottleLookAtGirlRotation, BottleLookedAtFemale.Dispatch);
}

public sealed class TruthDareBottleView2Mediator : TruthDare2Mediator<TruthDareBottleView2View>
{
    public override void OnRegister()
    {
        base.OnRegister();
        // Whoever spins, the bottle ends at the other one: her spin turns it to him.
        Listen(TruthDare2Signals.BottleSpinnedByFemale, view.SpinBottleToMale);
        Listen(TruthDare2Signals.BottleSpinnedByMale, view.SpinBottleToFemale);
        Listen(view.BottleLookedAtMale, TruthDare2Signals.BottleLookedAtMale.Dispatch);
        Listen(view.BottleLookedAtFemale, TruthDare2Signals.BottleLookedAtFemale.Dispatch);
    }
}
