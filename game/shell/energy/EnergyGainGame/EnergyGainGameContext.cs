/*
 * Wires up the scene of the energy run. Launch itself raises the signal that reports the start of
 * the run. The finishing signal comes from the runner's mediator with the energy earned, and leads
 * through an interstitial to the command that pays out and leaves.
 */
using Runtime.Views.EnergyGainGame;

namespace Runtime.Context;

public sealed class EnergyGainGameRoot : StageRoot<EnergyGainGameContext>;

public sealed class EnergyGainGameContext : MVCContext
{
    public const string SceneName = "EnergyGainGame";

    public override void Launch()
    {
        // Relies on the bindings made in mapBindings, both for the signals object and for the
        // command that answers.
        injectionBinder.GetInstance<EnergyGainGame_Signals>().LevelStarted.Dispatch();
        base.Launch();
    }

    protected override void mapBindings()
    {
        var signals = injectionBinder.BindCrossContextSingletonSafely<EnergyGainGame_Signals>();
        injectionBinder.BindSingletonSafely<IEnergyGainGameModel, EnergyGainGameModel>();
        injectionBinder.BindSingletonSafely<IEnergyModel, EnergyModel>();
        injectionBinder.BindSingletonSafely<IPlayerModel, PlayerModel>();

        mediationBinder.Bind<EnergyGainGameRunnerView>().To<EnergyGainGameRunnerMediator>();

        commandBinder.Bind(signals.LevelStarted).To<StartedEnergyGainGameCommand>();
        // The order matters: the second command leaves the scene, so the interstitial has to come
        // first.
        commandBinder
            .Bind(signals.FinishedEnergyGainGame)
            .InSequence()
            .To<DisplayInterstitialCommand>()
            .To<FinishedEnergyGainGameCommand>();
    }
}
