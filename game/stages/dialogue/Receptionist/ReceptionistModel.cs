using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Receptionist;

public interface IReceptionistModel : IDialogueModel<Dialog>;

/// <summary>
/// One question at the desk. A win is confirmed 1 s after the card is handed over; a wrong answer fails 3 s after
/// it, which outlasts the hand-over that it also plays.
/// </summary>
public sealed class ReceptionistModel()
    : DialogueModel<Dialog>("Receptionist", secondsToSuccess: 1, secondsToFailure: 3),
        IReceptionistModel;
