using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.HotTub;

namespace Runtime.Controller.Stages.HotTub;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>;

/// <summary>A granted advert goes on exactly as a correct answer does.</summary>
public sealed class SelectAnswerCommand() : RewardableAnswerCommand<Dialog>("hottub")
{
    protected override Signal AfterAdvert => Signals.CorrectAnswerSelected;
}

/// <summary>The swimsuit is hers again: the stage is won, unless a wrong answer has failed it already.</summary>
public sealed class CaughtBikiniCommand : Command
{
    [Inject]
    public required IHotTubModel Model { get; set; }

    public override void Execute() => Model.StageSuccess();
}
