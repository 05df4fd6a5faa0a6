/*
 * Ends the stage on the sent answer, with success if it was right and failure if not, after a
 * delay that Clear sets following the base reset.
 */
namespace Runtime.Stages.SummerMatch;

public interface ISummerMatchModel : IStageBaseModel;

public sealed class SummerMatchModel : StageBaseModel, ISummerMatchModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = failDelay = 2;
    }
}

public sealed class SentAnswerCommand : StageCommand<ISummerMatchModel>
{
    [Inject]
    public required bool isCorrectAnswer { get; set; }

    public override void Execute()
    {
        if (isCorrectAnswer)
            Model.StageSuccess();
        else
            Model.StageFail();
    }
}
