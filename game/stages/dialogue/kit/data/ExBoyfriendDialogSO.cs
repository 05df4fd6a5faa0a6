/*
 * Holds his lines and the answers to them, and converts each answer to the common AnswerOffer.
 */
namespace Runtime.Data.ValueObject.Stages.ExBoyfriend;

/// <summary>An argument whose answers may carry a picture.</summary>
public sealed class ExBoyfriendDialogSO : DialogAsset<Dialog>;

public struct Dialog : IDialog
{
    public required string exText;
    public required Answer[] Answers;

    public readonly string? Line() => exText;

    public readonly IEnumerable<AnswerOffer> Offers() => Answers.Select(answer => answer.Offer());
}

public struct Answer
{
    public required string answer;
    public bool IsCorrectAnswer;
    public Texture? answerImage;

    /// <summary>
    /// The picture goes in as the third argument; the rewarded flag inside the values keeps its
    /// default, false.
    /// </summary>
    public readonly AnswerOffer Offer() => new(answer, new(IsCorrectAnswer), answerImage);
}
