/*
 * Ties the shared next-dialogue-or-win and plain-answer commands to the funfair's Dialog type.
 */
using Runtime.Data.ValueObject.Stages.Funfair;

namespace Runtime.Controller.Stages.Funfair;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

public sealed class SelectAnswerCommand : PlainAnswerCommand<Dialog>;
