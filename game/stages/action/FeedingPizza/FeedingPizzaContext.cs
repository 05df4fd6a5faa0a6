/*
 * Wires up the pizza stage: its models, its view and mediator pairs, and the command that wins it.
 * A loss takes another way, as FeedingPizzaUIMediator calls StageFail on the model itself.
 */
using Runtime.Stages.Restaurant;

namespace Runtime.Stages.FeedingPizza;

public sealed class FeedingPizzaRoot : StageRoot<FeedingPizzaContext>;

/// <summary>He steers a bite into her mouth, and not into the rest of her face.</summary>
public sealed class FeedingPizzaContext : StageBaseContext<FeedingPizza_Signals, IFeedingPizzaModel, FeedingPizzaModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<IDreamGirlModel, DreamGirlModel>();
        Use<IRestaurantModel, RestaurantModel>();
        Mediate<PizzaFeederBoyView, PizzaFeederBoyMediator>();
        Mediate<PizzaEatingGirlView, PizzaEatingGirlMediator>();
        Mediate<FeedingPizzaCameraHandlerView, FeedingPizzaCameraHandlerMediator>();
        Mediate<FeedingPizzaUIView, FeedingPizzaUIMediator>();
        // Bound to the end of the chewing rather than to FedPizza, so the win waits until she has
        // eaten.
        On(Hub.AtePizzaSlice).To<AtePizzaCommand>();
    }
}

/// <summary>
/// Shares the two signal hubs among the stage's mediators; PizzaEatingGirlMediator has another base
/// and injects FeedingPizza_Signals itself.
/// </summary>
public abstract class FeedingPizzaMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required FeedingPizza_Signals FeedingPizzaSignals { get; set; }
}
