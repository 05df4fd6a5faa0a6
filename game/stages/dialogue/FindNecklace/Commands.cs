using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.FindNecklace;

namespace Runtime.Controller.Stages.FindNecklace;

public sealed class DialogRequestCommand : FirstDialogCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("findnecklace");

/// <summary>The model keeps a failed stage failed, so a box opened after a wrong answer wins nothing.</summary>
public sealed class OpenedBoxCommand : WinCommand<IFindNecklaceModel>;
