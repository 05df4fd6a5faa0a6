using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>Into the club, the tip-off and the press at the door, and out through the back to the car.</summary>
public sealed class Disco_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal WalkedIntoTheDisco = new();
    public readonly Signal MadeScreenTransition = new();
    public readonly Signal FocusedOnPhoneCaller = new();
    public readonly Signal ShowedPhoneCallerText = new();
    public readonly Signal FocusedToPaparazzi = new();
    public readonly Signal PaparazziCameIn = new();
    public readonly Signal RanAway = new();

    /// <summary>The couple charges the photographers.</summary>
    public readonly Signal StartedRunning = new();
    public readonly Signal FocusedToBackDoor = new();
    public readonly Signal DroveAway = new();
}
