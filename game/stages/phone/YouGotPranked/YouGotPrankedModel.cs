using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.YouGotPranked;

public interface IYouGotPrankedModel : IDialogueModel<Dialog>;

public sealed class YouGotPrankedModel()
    : DialogueModel<Dialog>("YouGotPranked", secondsToSuccess: 5, secondsToFailure: 0),
        IYouGotPrankedModel;
