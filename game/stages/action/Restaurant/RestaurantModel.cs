/*
 * Holds the current pick and decides whether the order wins. The pick lives only in fields, while
 * the rewarded meal flag goes through a saved value.
 */
namespace Runtime.Stages.Restaurant;

public interface IRestaurantModel : IStageBaseModel
{
    bool DecidedCorrectPizza();
    void SetSelectedPizzaId(int id, bool isRewarded);

    /// <summary>Saved, so that the next stage serves the same meal.</summary>
    void SetRewardedMeal(bool isRewardedMeal);
    bool GetRewardedMeal();
}

public sealed class RestaurantModel : StageBaseModel, IRestaurantModel
{
    private static readonly Saved<bool> RewardedMeal = new("isRewardedMeal", false);

    private int _wantedPizzaID;
    private int _selectedPizzaID;
    private bool _isPizzaRewarded;

    /// <summary>
    /// The wanted id is 1 and the selected id 0, so these two do not match until a pick is made.
    /// </summary>
    public override void Clear() => (successDelay, failDelay, _wantedPizzaID, _selectedPizzaID) = (2.5f, 3, 1, 0);

    /// <summary>
    /// A rewarded pizza wins whatever its id; otherwise only id 1 does, so an unrewarded 2 fails.
    /// </summary>
    public bool DecidedCorrectPizza() => _isPizzaRewarded || _selectedPizzaID == _wantedPizzaID;

    public void SetSelectedPizzaId(int id, bool isRewarded) => (_selectedPizzaID, _isPizzaRewarded) = (id, isRewarded);

    public void SetRewardedMeal(bool isRewardedMeal) => RewardedMeal.Save(isRewardedMeal);

    public bool GetRewardedMeal() => RewardedMeal.Load();
}
