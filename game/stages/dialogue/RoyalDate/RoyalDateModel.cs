using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDate;

public interface IRoyalDateModel : IDialogueModel<Dialog>;

/// <summary>Asks every question of its asset in turn, however many it holds.</summary>
public sealed class RoyalDateModel()
    : DialogueModel<Dialog>("RoyalDate", secondsToSuccess: 3, secondsToFailure: 3),
        IRoyalDateModel;
