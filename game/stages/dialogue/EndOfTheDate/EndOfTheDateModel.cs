/*
 * Gives the shared dialogue model this stage's name and its delays of 2 seconds to success and 1
 * to failure.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.EndOfTheDate;

public interface IEndOfTheDateModel : IDialogueModel<Dialog>;

public sealed class EndOfTheDateModel()
    : DialogueModel<Dialog>("EndOfTheDate", secondsToSuccess: 2, secondsToFailure: 1),
        IEndOfTheDateModel;
