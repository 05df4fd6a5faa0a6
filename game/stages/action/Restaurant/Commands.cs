/*
 * Carries picks and orders from the signals into the model. Each pick overwrites the last, and the
 * order is judged on whatever pick the model holds at that moment.
 */
namespace Runtime.Stages.Restaurant;

public sealed class SelectPizzaCommand : StageCommand<IRestaurantModel>
{
    [Inject]
    public int id { get; set; }

    [Inject]
    public bool isRewarded { get; set; }

    public override void Execute() => Model.SetSelectedPizzaId(id, isRewarded);
}

public sealed class DecidePizzaCommand : StageCommand<IRestaurantModel>
{
    [Inject]
    public required Restaurant_Signals RestaurantSignals { get; set; }

    [Inject]
    public bool IsRewardedMeal { get; set; }

    public override void Execute()
    {
        if (!Model.DecidedCorrectPizza())
        {
            // Starts her disgusted reaction, while the model's call ends the stage.
            RestaurantSignals.FailedStage.Dispatch();
            Model.StageFail();
            return;
        }
        // Saved only on a win; a failed order leaves the stored value untouched.
        Model.SetRewardedMeal(IsRewardedMeal);
        RestaurantSignals.SucceededStage.Dispatch();
        Model.StageSuccess();
    }
}
