/*
 * Has the waiter take the order half a second after he replies to her, by triggering his
 * animation.
 */
namespace Runtime.Stages.Restaurant;

public sealed class WaiterRestaurantView : MVCView
{
    public void TakeOrder() => Tween.After(0.5f, () => Object.Require<Animator>().SetTrigger("TakeOrder"), this);
}

public sealed class WaiterRestaurantMediator : RestaurantMediator<WaiterRestaurantView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RestaurantSignals.RepliedToGirl, view.TakeOrder);
    }
}
