/*
 * Ties the shared dialogue commands to this stage's Dialog and gives the answer command its
 * "endofdateanswer" argument.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Controller.Stages.EndOfTheDate;

public sealed class DialogRequestCommand : NextDialogOrEndingCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("endofdateanswer");
