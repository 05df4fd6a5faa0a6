/*
 * Ends the stage by the Boolean that FoundDreamGirl carries, which is injected into the command:
 * true wins and false loses. The model sets a success delay of 3.
 */
namespace Runtime.Stages.CreateMatch;

public interface ICreateMatchModel : IStageBaseModel;

public sealed class CreateMatchModel : StageBaseModel, ICreateMatchModel
{
    public override void Clear() => successDelay = 3;
}

public sealed class FoundDreamGirlCommand : StageCommand<ICreateMatchModel>
{
    [Inject]
    public bool isTrue { get; set; }

    public override void Execute()
    {
        if (isTrue)
            Model.StageSuccess();
        else
            Model.StageFail();
    }
}
