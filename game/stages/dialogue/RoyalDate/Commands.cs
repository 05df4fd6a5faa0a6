/*
 * Closes the shared next-dialog and rewardable-answer commands over this stage's Dialog type.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Controller.Stages.RoyalDate;

public sealed class DialogRequestCommand : NextDialogOrEndingCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("royaldate");
