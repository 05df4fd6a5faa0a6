/*
 * Picks the scene to load after a win, a restart or a skip.
 */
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

/// <summary>
/// Runs before the scene load in the restart chain; the stage returns to 1 without a save.
/// </summary>
public sealed class ResetStageCommand : ShellCommand
{
    public override void Execute() => PlayerModel.ResetStage();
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
