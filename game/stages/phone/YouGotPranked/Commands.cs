/*
 * Answers the stage's signals: one command sends the model's dialogue out through CreateDialog,
 * one handles the answer picked, and one ends the stage as a win.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;
using Runtime.Stages.YouGotPranked;

namespace Runtime.Controller.Stages.YouGotPranked;

public sealed class DialogRequestCommand : StageCommand<IYouGotPrankedModel>
{
    [Inject]
    public required YouGotPranked_Signals Signals { get; set; }

    public override void Execute() => Signals.CreateDialog.Dispatch(Model.GetDialog);
}

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("yougotpranked");

public sealed class FinishCommand : WinCommand<IYouGotPrankedModel>;
