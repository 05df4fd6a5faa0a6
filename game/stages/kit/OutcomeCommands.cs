/*
 * Ends a stage from a command: the stage's model is injected, and the win and lose bases hand it
 * the outcome. A stage derives its own command to fix the model's type.
 */
namespace Runtime.Controller.Stages;

/// <summary>A command that works on its stage's model.</summary>
public abstract class StageCommand<TModel> : Command
    where TModel : IStageBaseModel
{
    [Inject]
    public required TModel Model { get; set; }
}

public abstract class WinCommand<TModel> : StageCommand<TModel>
    where TModel : IStageBaseModel
{
    public override void Execute() => Model.StageSuccess();
}

public abstract class LoseCommand<TModel> : StageCommand<TModel>
    where TModel : IStageBaseModel
{
    public override void Execute() => Model.StageFail();
}
