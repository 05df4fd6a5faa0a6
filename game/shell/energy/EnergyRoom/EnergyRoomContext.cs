namespace Runtime.Context;

public sealed class EnergyRoomRoot : StageRoot<EnergyRoomContext>;

/// <summary>The room stands outside the level flow: it has no stage model, and nothing in it is won or lost.</summary>
public sealed class EnergyRoomContext : ShellContext
{
    public const string SceneName = "EnergyRoom";

    public override void Launch()
    {
        GameSignals.OpenedEnergyRoom.Dispatch();
        base.Launch();
    }

    protected override void mapBindings()
    {
        base.mapBindings();
        injectionBinder.BindCrossContextSingletonSafely<DebugOptionsModel>();

        On(GameSignals.OpenedEnergyRoom).To<LoadEnergyPanelCommand>();
        On(GameSignals.ClickedWatchAdToFillEnergy).To<ClickedWatchAdToFillEnergyCommand>();
        On(GameSignals.WatchedRewardedForFillingEnergy).To<WatchedRewardedForFillingEnergyCommand>();
        On(GameSignals.ClickedPlayToFill).To<ClickedPlayToFillCommand>();
        On(GameSignals.ClickedContinue).To<ClickedContinueCommand>();
    }
}
