/*
 * Closes the shared commands over this stage's Dialog and model; the dialog request also wins the
 * call once no dialog is left.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.DateOffer;

namespace Runtime.Controller.Stages.DateOffer;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("dateoffer");

public sealed class SuccessCommand : RewardedWinCommand<IDateOfferModel>;
