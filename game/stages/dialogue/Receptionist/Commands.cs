using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.Receptionist;

namespace Runtime.Controller.Stages.Receptionist;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

/// <summary>A granted advert plays exactly as a correct answer: the card is handed over and the stage is won.</summary>
public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("receptionist")
{
    protected override Signal AfterAdvert => Signals.CorrectAnswerSelected;
}

/// <summary>The card is in their hands: the stage is won, unless a wrong answer has failed it already.</summary>
public sealed class GaveCardCommand : Command
{
    [Inject]
    public required IReceptionistModel Model { get; set; }

    public override void Execute() => Model.StageSuccess();
}
