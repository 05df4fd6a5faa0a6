/*
 * Links the run's context, mediator and commands through its start and finish.
 */
namespace Runtime.Signals;

public sealed class EnergyGainGame_Signals
{
    public readonly Signal LevelStarted = new();

    /// <summary>Carries the energy earned.</summary>
    public readonly Signal<int> FinishedEnergyGainGame = new();
}
