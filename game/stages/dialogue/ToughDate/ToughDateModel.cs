/*
 * Walks the dialogues of the ToughDate asset; Clear sets a success delay of 12 and a fail delay of
 * 2.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Model.Stage.ToughDate;

public interface IToughDateModel : IDialogueModel<Dialog>;

public sealed class ToughDateModel()
    : DialogueModel<Dialog>("ToughDate", secondsToSuccess: 12, secondsToFailure: 2),
        IToughDateModel;
