/*
 * Injects this stage's signals, so that its mediators need not declare them.
 */
namespace Runtime.Views.Stages.Vip;

public abstract class TruthDare2Mediator<TView> : Mediator<TView>
    where TView : MVCView
{
    [Inject]
    public required TruthDare2_Signals TruthDare2Signals { get; set; }
}
