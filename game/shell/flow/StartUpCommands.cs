/*
 * Fills the object pools from the game model's list, then dispatches CreateFirstLevel, which
 * GameContext answers by loading the first stage.
 */
namespace Runtime.Controller;

public sealed class InitPoolCommand : ShellCommand
{
    [Inject]
    public required IObjectPoolModel PoolModel { get; set; }

    public override void Execute()
    {
        foreach (var entry in GameModel.PoolHelper?.List ?? [])
            PoolModel.Pool(entry.Key.ToString(), entry.Template, entry.Count);
    }
}

public sealed class StarGameCommand : ShellCommand
{
    public override void Execute() => GameSignals.CreateFirstLevel.Dispatch();
}
