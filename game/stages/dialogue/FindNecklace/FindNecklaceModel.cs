using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FindNecklace;

public interface IFindNecklaceModel : IDialogueModel<Dialog>;

/// <summary>One question, whose answers are all that is read of the first dialogue. A wrong one fails at once.</summary>
public sealed class FindNecklaceModel()
    : DialogueModel<Dialog>("FindNecklace", secondsToSuccess: 3, secondsToFailure: 0),
        IFindNecklaceModel
{
    public override Dialog GetNewDialog => FirstDialog;

    protected override string? Lack => Dialogs.Length == 0 ? "a dialogue" : null;
}
