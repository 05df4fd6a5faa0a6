using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.HotTub;

public interface IHotTubModel : IDialogueModel<Dialog>;

/// <summary>One question in the tub. A catch wins 3 s later; a wrong answer fails 3 s after it.</summary>
public sealed class HotTubModel()
    : DialogueModel<Dialog>("HotTub", secondsToSuccess: 3, secondsToFailure: 3),
        IHotTubModel;
