using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>In through the hotel door, a ring of the desk bell, and one question about the booking.</summary>
public sealed class Receptionist_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal PeopleWalkedIn = new();

    /// <summary>The screen is black: the camera goes to the desk behind it.</summary>
    public readonly Signal DarkenedScreen = new();

    /// <summary>The bell is in the shot, and can be rung.</summary>
    public readonly Signal FocusedToBell = new();
    public readonly Signal RingedBell = new();
    public readonly Signal LookedAtCouple = new();

    /// <summary>The card has left his hand.</summary>
    public readonly Signal GaveCard = new();
}
