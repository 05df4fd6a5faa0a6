/*
 * Loads the answers when a dialog is created but shows them only on GirlWished, so her wish is
 * seen before there is anything to tap.
 */
using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Stages.DatePlanning;

public sealed class PlanningAnswerButtonsParentView : ReportAfterSlideView<Dialog>
{
    /// <summary>The answers wait out of view until she has made her wish.</summary>
    public void SetDialogInfos(Dialog dialog) => panel.Offer(dialog);
}

public sealed class PlanningAnswerButtonsParentMediator
    : ReportAfterSlideMediator<PlanningAnswerButtonsParentView, Dialog>
{
    [Inject]
    public required DatePlanning_Signals DatePlanningSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(DatePlanningSignals.GirlWished, view.ShowAnswers);
    }

    /// <summary>
    /// Only fills the panel; showing it is left to the GirlWished listener.
    /// </summary>
    protected override void OnCreateDialog(Dialog dialog) => view.SetDialogInfos(dialog);
}
