/*
 * Injects the stage's signals, so that its mediators need not each declare them.
 */
namespace Runtime.Views.Stages.Vip;

public abstract class TruthDareMediator<TView> : Mediator<TView>
    where TView : MVCView
{
    [Inject]
    public required TruthDare_Signals TruthDareSignals { get; set; }
}
