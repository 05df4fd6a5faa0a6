/*
 * Holds questions asked by a picture, and converts their worded answers to the common AnswerOffer.
 */
namespace Runtime.Data.ValueObject.Stages.DatePlanning;

/// <summary>Wishes in pictures, answered in words.</summary>
public sealed class DatePlanningDialogSO : DialogAsset<Dialog>;

public struct Dialog : IDialog
{
    public required Texture npcWish;
    public required Answer[] Answers;

    /// <summary>
    /// The wish is a texture, so there is no term to give.
    /// </summary>
    public readonly string? Line() => null;

    public readonly IEnumerable<AnswerOffer> Offers() => Answers.Select(answer => answer.Offer());
}

public struct Answer
{
    public required string answer;
    public bool IsCorrectAnswer;

    /// <summary>
    /// The rewarded flag is left at false, so these answers are judged without an advert.
    /// </summary>
    public readonly AnswerOffer Offer() => new(answer, new(IsCorrectAnswer));
}
