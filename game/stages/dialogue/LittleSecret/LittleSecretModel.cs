using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.LittleSecret;

public interface ILittleSecretModel : IDialogueModel<Dialog>;

/// <summary>Asks exactly two questions: the living room's and the bedroom's. A failure is reported at once.</summary>
public sealed class LittleSecretModel()
    : DialogueModel<Dialog>("LittleSecret", secondsToSuccess: 2, secondsToFailure: 0),
        ILittleSecretModel
{
    protected override string? Lack => Dialogs.Length < 2 ? "a second dialogue, for the bedroom" : null;

    public override void Clear()
    {
        base.Clear();
        Log.Message($"dialog index clear {DialogIndex}");
    }

    public override void IncreaseDialogIndex()
    {
        Log.Message($"IncreaseDialogIndex {DialogIndex}");
        base.IncreaseDialogIndex();
    }
}
