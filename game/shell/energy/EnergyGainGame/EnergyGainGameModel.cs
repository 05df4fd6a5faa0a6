namespace Runtime.Model.Energy;

public interface IEnergyGainGameModel;

/// <summary>Empty: a run's state lives in its view, and what it earns in <see cref="IEnergyModel"/>.</summary>
public sealed class EnergyGainGameModel : IEnergyGainGameModel;
