using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FindNecklace;

public interface IFindNecklaceModel : IDialogueModel<Dialog>;

/// <summary>A wrong answer fails at once; an opened box wins 3 s later.</summary>
public sealed class FindNecklaceModel()
    : OneQuestionModel<Dialog>("FindNecklace", secondsToSuccess: 3, secondsToFailure: 0),
        IFindNecklaceModel;
