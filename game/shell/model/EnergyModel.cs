/*
 * Keeps the player's energy between 0 and 10 and saves it after each change. Spending and
 * refilling both pass through EarnEnergyAmount, which confines the sum before storing it.
 */
namespace Runtime.Model.Energy;

public interface IEnergyModel
{
    int MaxEnergyAmount { get; }
    int EnergyAmount { get; }

    /// <summary>Numbers the runner's games for analytics; it is not saved.</summary>
    int EnergyPlayStageAmount { get; set; }

    void ResetEnergyPlayStageAmount();
    void UseEnergy();

    /// <summary>The refill that an advert pays for.</summary>
    void EarnEnergy();
    void EarnEnergyAmount(int NumberOfEnergiesGained);
}

public sealed class EnergyModel : IEnergyModel
{
    private const int _maxEnergyAmount = 10;
    private const int Refill = 5;
    private const int FirstPlayStage = 10;

    /// <summary>
    /// Starts full at 10; the check accepts the same range that Confined enforces.
    /// </summary>
    private static readonly Saved<int> Saved = new(
        "EnergyAmount",
        _maxEnergyAmount,
        amount => amount is >= 0 and <= _maxEnergyAmount
    );

    public int MaxEnergyAmount => _maxEnergyAmount;
    public int EnergyAmount { get; private set; }
    public int EnergyPlayStageAmount { get; set; } = FirstPlayStage;

    [PostConstruct]
    public void OnPostConstruct() => EnergyAmount = Saved.Load();

    public void ResetEnergyPlayStageAmount() => EnergyPlayStageAmount = FirstPlayStage;

    /// <summary>
    /// At 0 the amount stays 0 and the caller is not told, so check EnergyAmount first if a start
    /// depends on it.
    /// </summary>
    public void UseEnergy() => EarnEnergyAmount(-1);

    public void EarnEnergy() => EarnEnergyAmount(Refill);

    public void EarnEnergyAmount(int NumberOfEnergiesGained)
    {
        // From 8, a refill of 5 gives 13, which is cut to 10.
        EnergyAmount = Confined(EnergyAmount + NumberOfEnergiesGained);
        Saved.Save(EnergyAmount);
    }

    private static int Confined(int amount) => Math.Clamp(amount, 0, _maxEnergyAmount);
}
