using Runtime.Data.ValueObject.Stages.EndOfTheDate;
using Runtime.Stages.YouGotPranked;

namespace Runtime.Controller.Stages.YouGotPranked;

public sealed class DialogRequestCommand : NextDialogCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand("yougotpranked");

public sealed class FinishCommand : WinCommand<IYouGotPrankedModel>;
