namespace Runtime.Controller.Scene;

public class LoadStageSceneCommand : SceneLoadCommand
{
    protected override string Prepare()
    {
        GameModel.Status.UnBlock();
        Log.Message("Load Next level");
        return CurrentStageScene;
    }
}

public sealed class ResetStageCommand : Command
{
    [Inject]
    public required IPlayerModel Player { get; set; }

    public override void Execute() => Player.ResetStage();
}

public sealed class SkipLevelCommand : SceneLoadCommand
{
    protected override string Prepare()
    {
        GameModel.CameFromMainMenu = false;
        PlayerModel.IncreaseLevel();
        return CurrentStageScene;
    }
}
