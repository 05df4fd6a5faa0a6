namespace Runtime.Data.ValueObject;

/// <summary>A stage's authored conversation.</summary>
public abstract class DialogAsset
{
    public static string PathOf(string stage) => $"Data/Stages/{stage}Dialog";

    public abstract IEnumerable<IDialog> All();
}

/// <inheritdoc/>
public abstract class DialogAsset<TDialog> : DialogAsset
    where TDialog : IDialog
{
    public required TDialog[] Dialogs;

    public override IEnumerable<IDialog> All() => Dialogs.Cast<IDialog>();
}

/// <summary>One question of a conversation, whatever the format of its asset.</summary>
public interface IDialog
{
    /// <summary>The term of what the other person says, if it is said in words.</summary>
    string? Line();

    IEnumerable<AnswerOffer> Offers();
}

/// <summary>What one answer button shows and sends.</summary>
public readonly record struct AnswerOffer(string Term, AnswerButtonValues Values, Texture? Picture = null);

public readonly record struct AnswerButtonValues(bool IsCorrectAnswer, bool IsRewardedAnswer = false);
