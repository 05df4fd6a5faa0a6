/*
 * Moves him from answering her to holding the menu, and relays the pizza picked on it. Two menu
 * objects stand for the one menu, and only one is shown at a time: the table's at first, the
 * hand's once his animation swaps them. Picks reach the stage only between the camera's arrival
 * and the order.
 */
namespace Runtime.Stages.Restaurant;

public sealed class MaleRestaurantView : MVCView
{
    public readonly Signal<int, bool> SelectPizza = new();

    public required MenuOnHand menuOnHand;
    public required SceneObject menuOnTable;

    private Animator Animator => Object.Require<Animator>();

    public void Init() => (menuOnHand.Object.ActiveSelf, menuOnTable.ActiveSelf) = (false, true);

    public void TakeMenu()
    {
        Animator.SetTrigger("Talk");
        Tween.After(1.5f, () => Animator.SetTrigger("TakeMenu"), this);
    }

    /// <summary>His animation calls this as his hand reaches the menu.</summary>
    public void OpenMenuOnHand() => (menuOnHand.Object.ActiveSelf, menuOnTable.ActiveSelf) = (true, false);

    public void EnableMenu()
    {
        // Paired with the removal in DisableMenu; enabling twice without it could relay one pick
        // more than once.
        menuOnHand.SelectPizza.AddListener(SelectPizza.Dispatch);
        menuOnHand.EnableMenuSelections(Object.Parent);
    }

    public void DisableMenu()
    {
        menuOnHand.SelectPizza.RemoveListener(SelectPizza.Dispatch);
        menuOnHand.DisableMenuSelection();
    }
}

public sealed class MaleRestaurantMediator : RestaurantMediator<MaleRestaurantView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RestaurantSignals.RepliedToGirl, view.TakeMenu);
        Listen(RestaurantSignals.FocusedCamToMenu, view.EnableMenu);
        // The order's flag is ignored, because the menu goes away whichever meal was chosen.
        Listen(RestaurantSignals.DecidePizza, _ => view.DisableMenu());
        Listen(view.SelectPizza, RestaurantSignals.SelectPizza.Dispatch);
        view.Init();
    }
}
