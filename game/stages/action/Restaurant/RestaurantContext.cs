/*
 * Wires the restaurant stage together. His reply sends the camera in, the camera's arrival opens
 * the menu, and a pick followed by an order runs the two commands bound here. Views never call
 * each other across mediators; they meet only through the shared signals, whose arguments supply
 * the commands' injected values.
 */
namespace Runtime.Stages.Restaurant;

public sealed class RestaurantRoot : StageRoot<RestaurantContext>;

/// <summary>He orders for her: the pizza that she hints at wins, and so does the rewarded meal.</summary>
public sealed class RestaurantContext : StageBaseContext<Restaurant_Signals, IRestaurantModel, RestaurantModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<IDreamGirlModel, DreamGirlModel>();
        Mediate<MaleRestaurantView, MaleRestaurantMediator>();
        Mediate<FemaleRestaurantView, FemaleRestaurantMediator>();
        Mediate<WaiterRestaurantView, WaiterRestaurantMediator>();
        Mediate<CameraRestaurantView, CameraRestaurantMediator>();
        Mediate<RestaurantUIView, RestaurantUIMediator>();
        On(Hub.SelectPizza).To<SelectPizzaCommand>();
        On(Hub.DecidePizza).To<DecidePizzaCommand>();
    }
}

public abstract class RestaurantMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Restaurant_Signals RestaurantSignals { get; set; }
}
