using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Paparazzi;

public interface IPaparazziModel : IDialogueModel<Dialog>;

/// <summary>One question: only the answers of the asset's first dialogue are offered, and its line is never shown.</summary>
public sealed class PaparazziModel()
    : DialogueModel<Dialog>("Paparazzi", secondsToSuccess: 5, secondsToFailure: 1),
        IPaparazziModel;
