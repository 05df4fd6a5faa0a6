namespace Runtime.Controller.Scene;

public sealed class RateUsCommand : Command
{
    private const int AskingLevel = 5;

    [Inject]
    public required IPlayerModel Player { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required Game_Signals GameSignals { get; set; }

    public override void Execute()
    {
        if (Player.CurrentLevel != AskingLevel)
            return;
        GameSignals.OpenedRateUsPanel.Dispatch();
        ScreenSignals.Open(GameScreens.RateUsScreen, ScreenLayer.RateUs);
    }
}

/// <summary>Advances the stage. After a level's last one it ends its chain, so that no scene loads until Next.</summary>
public sealed class SuccessStageSceneCommand : Command
{
    [Inject]
    public required IPlayerModel Player { get; set; }

    [Inject]
    public required ISceneModel SceneModel { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required IGameModel GameModel { get; set; }

    [Inject]
    public required IVipLevelListModel VipLevelListModel { get; set; }

    public override void Execute()
    {
        GameModel.CameFromMainMenu = false;
        LevelReport.Succeeded(Player.LevelIdentifier());
        Player.IncreaseStage();
        if (Player.CurrentStageIndex < SceneModel.GetTotalNumberOfStages(Player.CurrentLevelIndex))
            return;

        Player.IncreaseLevel();
        ScreenSignals.Open(GameScreens.LevelSuccess, ScreenLayer.FullScreen);
        if (VipLevelListModel.HasVipLevel(Player.CurrentLevel))
            ScreenSignals.Open(GameScreens.VipLevel, ScreenLayer.Popup);
        Fail();
    }
}

public sealed class FailStageSceneCommand : Command
{
    [Inject]
    public required IPlayerModel Player { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    public override void Execute()
    {
        LevelReport.Failed(Player.LevelIdentifier());
        ScreenSignals.Open(GameScreens.StageFail, ScreenLayer.FullScreen);
    }
}
