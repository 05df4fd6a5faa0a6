/*
 * Serves the energy room: opens its panel, adds energy for a watched ad, and leaves for the energy
 * run or for the current stage. The ad's grant only raises a signal, and the command bound to that
 * adds the energy. The two commands that leave do their work in Prepare, which is skipped while a
 * scene change is under way.
 */
namespace Runtime.Controller;

public sealed class LoadEnergyPanelCommand : ShellCommand
{
    public override void Execute()
    {
        // Cleared before opening, since the panel itself goes into the full-screen layer.
        ScreenSignals.Clear(ScreenLayer.FullScreen, ScreenLayer.Popup);
        ScreenSignals.Open(GameScreens.EnergyPanel, ScreenLayer.FullScreen);
    }
}

public sealed class ClickedWatchAdToFillEnergyCommand() : RewardedCommand("fill_energy")
{
    protected override void OnGranted() => GameSignals.WatchedRewardedForFillingEnergy.Dispatch();
}

public sealed class WatchedRewardedForFillingEnergyCommand : ShellCommand
{
    [Inject]
    public IEnergyModel EnergyModel { get; set; } = null!;

    public override void Execute()
    {
        // Earned before the signal goes out, because the panel's mediator reads the model as soon
        // as it hears it.
        EnergyModel.EarnEnergy();
        GameSignals.EnergyAmountChanged.Dispatch();
    }
}

public sealed class ClickedPlayToFillCommand : SceneLoadCommand
{
    protected override string Prepare()
    {
        ScreenSignals.Clear(ScreenLayer.FullScreen, ScreenLayer.Popup);
        return EnergyGainGameContext.SceneName;
    }
}

public sealed class ClickedContinueCommand : LoadStageSceneCommand
{
    [Inject]
    public IEnergyModel EnergyModel { get; set; } = null!;

    protected override string Prepare()
    {
        // Run identifiers are built on this count, so it is reset only when the player goes back
        // to the stages, not between runs.
        EnergyModel.ResetEnergyPlayStageAmount();
        return base.Prepare();
    }
}
