using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.LittleSecret;

namespace Runtime.Controller.Stages.LittleSecret;

public sealed class DialogRequestCommand : CountedDialogCommand<Dialog>;

public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("littlesecret");

/// <summary>Her reply is over and the camera is back: the stage is won, unless it has failed already.</summary>
public sealed class FinishLevelCommand : Command
{
    [Inject]
    public required ILittleSecretModel Model { get; set; }

    public override void Execute() => Model.StageSuccess();
}
