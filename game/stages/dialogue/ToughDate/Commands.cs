/*
 * Closes the shared dialogue commands over this stage's Dialog type.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Controller.Stages.ToughDate;

public sealed class ToughDateDialogRequestCommand : NextDialogOrEndingCommand<Dialog>;

public sealed class ToughDateSelectAnswerCommand() : RewardableAnswerCommand<Dialog>("toughdate")
{
    /// <summary>
    /// After an advert she reacts as to a right answer.
    /// </summary>
    protected override Signal AfterAdvert => Signals.CorrectAnswerSelected;
}
