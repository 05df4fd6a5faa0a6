/*
 * Ties three shared commands to this stage's dialogue and model types; the bases hold all the
 * logic.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.Paparazzi;

namespace Runtime.Controller.Stages.Paparazzi;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("paparazzi");

public sealed class FinishAnimPlayedCommand : WinCommand<IPaparazziModel>;
