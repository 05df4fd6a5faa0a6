using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDance;

public interface IRoyalDanceModel : IDialogueModel<Dialog>;

/// <summary>A wrong answer fails at once; the last trick wins 4 s later.</summary>
public sealed class RoyalDanceModel()
    : OneQuestionModel<Dialog>("RoyalDance", secondsToSuccess: 4, secondsToFailure: 0),
        IRoyalDanceModel;
