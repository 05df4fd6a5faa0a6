/*
 * Ties the shared next-dialog-or-win and plain-answer commands to this stage's Dialog.
 */
using Runtime.Data.ValueObject.Stages.ExBoyfriend;

namespace Runtime.Controller.Stages.ExBoyfriend;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

public sealed class SelectAnswerCommand : PlainAnswerCommand<Dialog>;
