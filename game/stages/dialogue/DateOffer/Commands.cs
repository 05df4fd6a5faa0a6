using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Controller.Stages.DateOffer;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand("dateoffer");

public sealed class SuccessCommand : RewardedWinCommand;
