/*
 * Holds a conversation's lines and answers, and converts each answer to the common AnswerOffer
 * that a button takes. The offers keep the order of the array.
 */
namespace Runtime.Data.ValueObject.Stages.DateOffer;

/// <summary>A conversation whose answers may carry an emoji and may be rewarded.</summary>
public sealed class DateOfferDialogSO : DialogAsset<Dialog>;

public struct Dialog : IDialog
{
    public required string NpcSentence;
    public required Answer[] Answers;

    public readonly string? Line() => NpcSentence;

    /// <summary>
    /// Select is lazy, so each enumeration builds the offers again.
    /// </summary>
    public readonly IEnumerable<AnswerOffer> Offers() => Answers.Select(answer => answer.Offer());
}

public struct Answer
{
    public required string answer;
    public Texture? emoji;
    public bool IsCorrectAnswer;
    public bool IsRewardedAnswer;

    /// <summary>
    /// A null emoji is passed on as it is, and the button then hides its picture.
    /// </summary>
    public readonly AnswerOffer Offer() => new(answer, new(IsCorrectAnswer, IsRewardedAnswer), emoji);
}
