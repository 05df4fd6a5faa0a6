/*
 * Ties the shared dialogue commands to this stage's Dialog and gives the answer command its
 * "ferriswheel" argument.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Controller.Stages.FerrisWheel;

public sealed class DialogRequestCommand : NextDialogOrEndingCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("ferriswheel");
