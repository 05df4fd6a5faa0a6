/*
 * Wires the planning call: views to mediators, and hub signals to commands. CameraFocused requests
 * the first dialog and SelectAnswer handles his pick. GetNextDialog, sent once the girl has closed
 * her wish and paused, runs the same request again, which moves on or wins.
 */
using Runtime.Controller.Stages.DatePlanning;
using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Stages.DatePlanning;

public sealed class DatePlanningRoot : StageRoot<DatePlanningContext>;

/// <summary>The dream girl wishes in pictures, and he picks the plan that fits each.</summary>
public sealed class DatePlanningContext
    : CallContext<DatePlanning_Signals, IDatePlanningModel, DatePlanningModel, Dialog, bool>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<IDreamGirlModel, DreamGirlModel>();
        Mediate<PlanningAnswerButtonsParentView, PlanningAnswerButtonsParentMediator>();
        Mediate<PlanningCamGirlView, PlanningCamGirlMediator>();
        Mediate<DatePlanningCameraFocuserView, DatePlanningCameraFocuserMediator>();
        Mediate<DatePlannerHeaderView, DatePlannerHeaderMediator>();
        Mediate<DatePlanningTypingManView, DatePlanningTypingManMediator>();
        On(Hub.CameraFocused).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        // The round hangs on this binding: without it a right answer would bring no further wish.
        On(Hub.GetNextDialog).To<DialogRequestCommand>();
    }
}
