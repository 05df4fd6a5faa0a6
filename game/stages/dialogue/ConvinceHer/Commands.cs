/*
 * Closes the shared dialogue commands over this stage's Dialog and IConvinceHerModel, adding no
 * steps of their own; ConvinceHerContext decides which signal runs each.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Model.Stage.ConvinceHer;

namespace Runtime.Controller.Stages.ConvinceHer;

public sealed class ConvinceHerDialogRequestCommand : NextDialogCommand<Dialog>;

public sealed class ConvinceHerSelectAnswerCommand() : RewardableAnswerCommand<Dialog>("convinceher");

public sealed class RewardedConvincedHerCommand : RewardedWinCommand<IConvinceHerModel>;

public sealed class ConvincedHerCommand : WinCommand<IConvinceHerModel>;
