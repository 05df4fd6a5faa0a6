/*
 * Reports the start and the end of an energy run, and at the end pays out the energy and goes back
 * to the energy room. Both reports use an identifier built from the player's level and the run
 * count.
 */
namespace Runtime.Controller;

public sealed class StartedEnergyGainGameCommand : Command
{
    [Inject]
    public IEnergyModel EnergyModel { get; set; } = null!;

    [Inject]
    public IPlayerModel PlayerModel { get; set; } = null!;

    public override void Execute()
    {
        // Raised before the identifier is built, so that the start and the later success of a run
        // are reported under the same number.
        EnergyModel.EnergyPlayStageAmount++;
        var identifier = EnergyModel.RunIdentifier(PlayerModel);
        Analytics.LogLevelStarted($"{identifier}");
        Log.Message($"Level Started => {identifier}");
    }
}

public sealed class FinishedEnergyGainGameCommand : SceneLoadCommand
{
    [Inject]
    public int NumberOfEnergiesGained { get; set; }

    [Inject]
    public IEnergyModel EnergyModel { get; set; } = null!;

    /// <summary>
    /// Execute skips this while a scene change is under way, so a repeated signal does not pay the
    /// energy again.
    /// </summary>
    protected override string Prepare()
    {
        LevelReport.Succeeded(EnergyModel.RunIdentifier(PlayerModel));
        EnergyModel.EarnEnergyAmount(NumberOfEnergiesGained);
        return EnergyRoomContext.SceneName;
    }
}

/// <summary>
/// The level index is widened to long before it is multiplied, so that the product cannot overflow
/// an int.
/// </summary>
file static class RunNumbering
{
    /// <summary>Analytics counts a run as an extra stage of the level last completed.</summary>
    public static long RunIdentifier(this IEnergyModel energy, IPlayerModel player) =>
        (long)player.CurrentLevelIndex * PlayerProgress.IdentifiersPerLevel + energy.EnergyPlayStageAmount;
}
