namespace Runtime.Controller;

public sealed class InitPoolCommand : Command
{
    [Inject]
    public required IObjectPoolModel PoolModel { get; set; }

    [Inject]
    public required IGameModel GameModel { get; set; }

    public override void Execute()
    {
        foreach (var entry in GameModel.PoolHelper?.List ?? [])
            PoolModel.Pool(entry.Key.ToString(), entry.Template, entry.Count);
    }
}

public sealed class StarGameCommand : Command
{
    [Inject]
    public required Game_Signals GameSignals { get; set; }

    public override void Execute() => GameSignals.CreateFirstLevel.Dispatch();
}
