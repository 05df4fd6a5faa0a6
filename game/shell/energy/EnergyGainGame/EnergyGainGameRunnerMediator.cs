/*
 * Passes the runner's finishing signal on to the scene's signals, and starts the view once that
 * link is in place.
 */
namespace Runtime.Views.EnergyGainGame;

public sealed class EnergyGainGameRunnerMediator : Mediator<EnergyGainGameRunnerView>
{
    [Inject]
    public required EnergyGainGame_Signals Signals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.FinishedEnergyGainGame, Signals.FinishedEnergyGainGame.Dispatch);
        view.Init();
    }
}
