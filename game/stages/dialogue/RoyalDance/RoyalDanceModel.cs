using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDance;

public interface IRoyalDanceModel : IDialogueModel<Dialog>;

/// <summary>One question, whose answers are all that is read of the first dialogue. A wrong one fails at once.</summary>
public sealed class RoyalDanceModel()
    : DialogueModel<Dialog>("RoyalDance", secondsToSuccess: 4, secondsToFailure: 0),
        IRoyalDanceModel
{
    public override Dialog GetNewDialog => FirstDialog;

    protected override string? Lack => Dialogs.Length == 0 ? "a dialogue" : null;
}
