using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.RoyalDance;

namespace Runtime.Controller.Stages.RoyalDance;

public sealed class DialogRequestCommand : FirstDialogCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("royaldance");

/// <summary>The model keeps a failed stage failed, so the dance after a wrong answer wins nothing.</summary>
public sealed class FinishedPoleDanceCommand : WinCommand<IRoyalDanceModel>;
