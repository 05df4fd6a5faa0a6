namespace Runtime.Data.ValueObject.Stages.Funfair;

/// <summary>Her opening line, then answers to her lines, each with the reply that a right one earns.</summary>
public sealed class FunfairDialogSO : DialogAsset<Dialog>
{
    public required string startText;
}

public struct Dialog : IDialog
{
    public required Answer[] Answers;

    /// <summary>Her reply to the right answer.</summary>
    public required string answerText;

    public readonly string? Line() => answerText;

    public readonly IEnumerable<AnswerOffer> Offers() => Answers.Select(answer => answer.Offer());
}

public struct Answer
{
    public required string answer;
    public bool IsCorrectAnswer;

    public readonly AnswerOffer Offer() => new(answer, new(IsCorrectAnswer));
}
