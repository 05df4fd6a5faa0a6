/*
 * Runs the boy's side of the meal: Init lays out the food, Slice starts his cutting on StageStart,
 * and StartFeeding brings in the arm once the camera is on the girl. The arm's results pass
 * through the view's own signals to the mediator, which sends them on as FedPizza or WrongPlace.
 */
using Runtime.Stages.Restaurant;

namespace Runtime.Stages.FeedingPizza;

public sealed class PizzaFeederBoyView : MVCView
{
    public readonly Signal FedPizza = new();
    public readonly Signal HittedWrong = new();

    public required PizzaArm pizzaArm;
    public required Animator characterAnimator;
    public required SceneObject slicePiece;
    public required SceneObject fork;
    public required SceneObject pizza1;
    public required SceneObject pizza2;
    public required SceneObject salad1;
    public required SceneObject salad2;

    public void Init(bool isRewardedMeal)
    {
        // The reward decides the dish: both salads show for a rewarded meal, both pizzas
        // otherwise, never a mix.
        salad1.ActiveSelf = salad2.ActiveSelf = isRewardedMeal;
        pizza1.ActiveSelf = pizza2.ActiveSelf = !isRewardedMeal;
        pizzaArm.HittedMouth.AddListener(FedPizza.Dispatch);
        pizzaArm.HittedWrong.AddListener(OnHittedWrong);
        (fork.ActiveSelf, pizzaArm.Object.ActiveSelf, slicePiece.ActiveSelf) = (true, false, false);
    }

    /// <summary>
    /// Counted from StageStart, as is the camera's 2.1 second hold, which leaves 1.1 seconds of the
    /// cut before the blend begins.
    /// </summary>
    public void Slice() => Tween.After(1, () => characterAnimator.SetTrigger("Slice"), this);

    /// <summary>His animation calls this when the cut is made.</summary>
    public void SlicedPizza() => slicePiece.ActiveSelf = true;

    public void StartFeeding()
    {
        // The separate fork goes as the arm brings its own.
        fork.ActiveSelf = false;
        pizzaArm.EnableArm();
    }

    private void OnHittedWrong()
    {
        HittedWrong.Dispatch();
        // On a wrong touch the arm does not withdraw itself, as it does at the mouth; without this
        // call it would stay in Moving and could report again.
        pizzaArm.DisableArm();
    }
}

public sealed class PizzaFeederBoyMediator : FeedingPizzaMediator<PizzaFeederBoyView>
{
    [Inject]
    public required IRestaurantModel RestaurantModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.Slice);
        Listen(FeedingPizzaSignals.FocusedCamToGirl, view.StartFeeding);
        Listen(view.FedPizza, FeedingPizzaSignals.FedPizza.Dispatch);
        Listen(view.HittedWrong, FeedingPizzaSignals.WrongPlace.Dispatch);
        view.Init(RestaurantModel.GetRewardedMeal());
    }
}
