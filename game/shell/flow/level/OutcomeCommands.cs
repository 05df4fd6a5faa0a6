namespace Runtime.Controller.Scene;

public sealed class RateUsCommand : ShellCommand
{
    private const int AskingLevel = 5;

    public override void Execute()
    {
        if (PlayerModel.CurrentLevel != AskingLevel)
            return;
        GameSignals.OpenedRateUsPanel.Dispatch();
        ScreenSignals.Open(GameScreens.RateUsScreen, ScreenLayer.RateUs);
    }
}

/// <summary>
/// Advances the stage, and the chain goes on to load the next. After a level's last stage it opens the level-complete
/// screen and stops the chain, so that no scene loads until that screen's Next.
/// </summary>
public sealed class SuccessStageSceneCommand : ShellCommand
{
    public override void Execute()
    {
        GameModel.CameFromMainMenu = false;
        LevelReport.Succeeded(PlayerModel.LevelIdentifier());
        PlayerModel.IncreaseStage();
        if (PlayerModel.CurrentStageIndex < SceneModel.GetTotalNumberOfStages(PlayerModel.CurrentLevelIndex))
            return;

        PlayerModel.IncreaseLevel();
        ScreenSignals.Open(GameScreens.LevelSuccess, ScreenLayer.FullScreen);
        if (VipLevelListModel.HasVipLevel(PlayerModel.CurrentLevel))
            ScreenSignals.Open(GameScreens.VipLevel, ScreenLayer.Popup);
        // Not a failure: in a sequence this ends it, and the scene load that follows never runs.
        Fail();
    }
}

public sealed class FailStageSceneCommand : ShellCommand
{
    public override void Execute()
    {
        LevelReport.Failed(PlayerModel.LevelIdentifier());
        ScreenSignals.Open(GameScreens.StageFail, ScreenLayer.FullScreen);
    }
}
