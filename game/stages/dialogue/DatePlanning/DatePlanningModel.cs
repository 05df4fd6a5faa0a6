/*
 * Feeds the shared dialogue model the planning call's name and end delays; unlike the date offer's
 * model, it has no rewarded delay to set.
 */
using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Stages.DatePlanning;

public interface IDatePlanningModel : IDialogueModel<Dialog>;

public sealed class DatePlanningModel()
    : DialogueModel<Dialog>("DatePlanning", secondsToSuccess: 1, secondsToFailure: 3),
        IDatePlanningModel;
