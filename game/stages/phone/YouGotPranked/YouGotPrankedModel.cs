/*
 * Serves the first dialogue as the stage's question, with 5 seconds to success and 0 to failure.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.YouGotPranked;

public interface IYouGotPrankedModel : IDialogueModel<Dialog>
{
    /// <summary>Her one question.</summary>
    Dialog GetDialog { get; }
}

public sealed class YouGotPrankedModel()
    : DialogueModel<Dialog>("YouGotPranked", secondsToSuccess: 5, secondsToFailure: 0),
        IYouGotPrankedModel
{
    /// <summary>
    /// Needs at least one dialogue; Lack is null just when that holds.
    /// </summary>
    public Dialog GetDialog => Dialogs[0];

    protected override string? Lack => Dialogs.Length == 0 ? "a dialogue" : null;
}
