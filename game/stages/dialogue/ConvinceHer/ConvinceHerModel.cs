using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Model.Stage.ConvinceHer;

public interface IConvinceHerModel : IDialogueModel<Dialog>, IRewardedCallModel;

public sealed class ConvinceHerModel()
    : DialogueModel<Dialog>("ConvinceHer", secondsToSuccess: 2, secondsToFailure: 2),
        IConvinceHerModel
{
    /// <summary>Only a dialogue without answers ends this call, so an asset without one would leave it hanging.</summary>
    protected override string? Lack => Dialogs is [.., { Answers: [] }] ? null : "a closing line without answers";

    public void SetRewardedSuccessDelay() => successDelay = 5;
}
