/*
 * Feeds the shared dialogue model the date offer's name and end delays; a rewarded win sets the
 * success delay to 4 in place of 1.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.DateOffer;

public interface IDateOfferModel : IDialogueModel<Dialog>, IRewardedCallModel;

public sealed class DateOfferModel()
    : DialogueModel<Dialog>("DateOffer", secondsToSuccess: 1, secondsToFailure: 3),
        IDateOfferModel
{
    public void SetRewardedSuccessDelay() => successDelay = 4;
}
