/*
 * Holds her lines and the worded answers to them, and converts each answer to the common
 * AnswerOffer.
 */
namespace Runtime.Data.ValueObject.Stages.EndOfTheDate;

/// <summary>A conversation in words alone, whose answers may be rewarded.</summary>
public sealed class EndOfTheDateDialogSO : DialogAsset<Dialog>;

public struct Dialog : IDialog
{
    public required string girlText;
    public required Answer[] Answers;

    public readonly string? Line() => girlText;

    public readonly IEnumerable<AnswerOffer> Offers() => Answers.Select(answer => answer.Offer());
}

public struct Answer
{
    public required string answer;
    public bool IsCorrectAnswer;
    public bool IsRewarededAnswer;

    /// <summary>
    /// With flags false and true, the answer command asks for an advert and never reads the first.
    /// Picture stays null.
    /// </summary>
    public readonly AnswerOffer Offer() => new(answer, new(IsCorrectAnswer, IsRewarededAnswer));
}
