using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Disco;

public interface IDiscoModel : IDialogueModel<Dialog>;

/// <summary>One question, the first of the asset's.</summary>
public sealed class DiscoModel()
    : DialogueModel<Dialog>("Disco", secondsToSuccess: 2, secondsToFailure: 2),
        IDiscoModel;
