/*
 * Takes a bonus level from its loaded scene to its win, each command answering a signal that
 * VipBaseContext binds. A loaded scene either dispatches StageStart or waits behind the bonus
 * menu.
 */
namespace Runtime.Controller.Scene;

public sealed class VipDirectStartCommand : ShellCommand
{
    [Inject]
    public required bool DirectStart { get; set; }

    public override void Execute()
    {
        if (DirectStart)
            LevelSignals.StageStart.Dispatch();
        else
            ScreenSignals.Open(GameScreens.VipMenuScreen, ScreenLayer.FullScreen);
    }
}

public sealed class PlayVipLevelCommand : ShellCommand
{
    public override void Execute() => LevelSignals.StageStart.Dispatch();
}

public sealed class StartVipLevelCommand : ShellCommand
{
    public override void Execute()
    {
        ScreenSignals.Clear(ScreenLayer.FullScreen, ScreenLayer.Popup);
        // Raised before the report, because VipLevelIdentifier adds it: at level 13, stage 1, the
        // first start reports 13001 + 1 - 1000 = 12002.
        PlayerModel.VipStageIndex++;
        LevelReport.Started(PlayerModel.VipLevelIdentifier());
    }
}

public sealed class SuccessVipLevelCommand : ShellCommand
{
    public override void Execute()
    {
        GameModel.CameFromMainMenu = false;
        LevelReport.Succeeded(PlayerModel.VipLevelIdentifier());
        ScreenSignals.Open(GameScreens.VipLevelSuccess, ScreenLayer.FullScreen);
    }
}
