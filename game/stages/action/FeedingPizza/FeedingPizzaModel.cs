/*
 * Gives the stage its own model type and win command, with behaviour inherited whole.
 */
namespace Runtime.Stages.FeedingPizza;

public interface IFeedingPizzaModel : IStageBaseModel;

public sealed class FeedingPizzaModel : StageBaseModel, IFeedingPizzaModel;

public sealed class AtePizzaCommand : WinCommand<IFeedingPizzaModel>;
