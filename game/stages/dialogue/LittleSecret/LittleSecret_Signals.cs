using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>Two questions, one in the living room and one in the bedroom, with a walk down the corridor between.</summary>
public sealed class LittleSecret_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal FirstDialogRequest = new();
    public readonly Signal<AnswerButtonValues> SelectedAnswerLivingRoom = new();
    public readonly Signal<AnswerButtonValues> SelectedAnswerBedRoom = new();

    /// <summary>The screen is black: the scene moves on to the next room behind it.</summary>
    public readonly Signal DarkenedScreen = new();
    public readonly Signal WalkedIntoBedRoom = new();
    public readonly Signal FocusedToBedGirlFace = new();

    /// <summary>Her reply has been shown and put away.</summary>
    public readonly Signal GirlAnswered = new();
    public readonly Signal FocusedToBedRoom = new();
}
