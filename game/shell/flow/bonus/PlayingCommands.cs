namespace Runtime.Controller.Scene;

public sealed class VipDirectStartCommand : Command
{
    [Inject]
    public required bool DirectStart { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    public override void Execute()
    {
        if (DirectStart)
            LevelSignals.StageStart.Dispatch();
        else
            ScreenSignals.Open(GameScreens.VipMenuScreen, ScreenLayer.FullScreen);
    }
}

public sealed class PlayVipLevelCommand : Command
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void Execute() => LevelSignals.StageStart.Dispatch();
}

public sealed class StartVipLevelCommand : Command
{
    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required IPlayerModel PlayerModel { get; set; }

    public override void Execute()
    {
        ScreenSignals.Clear(ScreenLayer.FullScreen, ScreenLayer.Popup);
        PlayerModel.VipStageIndex++;
        LevelReport.Started(PlayerModel.VipLevelIdentifier());
    }
}

public sealed class SuccessVipLevelCommand : Command
{
    [Inject]
    public required IPlayerModel Player { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required IGameModel GameModel { get; set; }

    public override void Execute()
    {
        GameModel.CameFromMainMenu = false;
        LevelReport.Succeeded(Player.VipLevelIdentifier());
        ScreenSignals.Open(GameScreens.VipLevelSuccess, ScreenLayer.FullScreen);
    }
}
