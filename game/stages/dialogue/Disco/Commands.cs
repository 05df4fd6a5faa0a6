using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.Disco;

namespace Runtime.Controller.Stages.Disco;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("disco");

/// <summary>The getaway plays behind a failed stage too, and the model keeps that stage failed.</summary>
public sealed class DroveAwayCommand : WinCommand<IDiscoModel>;
