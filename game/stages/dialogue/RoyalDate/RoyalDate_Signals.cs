using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>Her car's arrival in his street, then her questions on the pavement.</summary>
public sealed class RoyalDate_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal DroveToHome = new();
    public readonly Signal MaleCameOut = new();
    public readonly Signal FocusedOnCarDoor = new();
    public readonly Signal OpenedCarDoor = new();
    public readonly Signal PrincessCameOut = new();
    public readonly Signal FocusedOnPrincessFace = new();

    /// <summary>She has smiled at a right answer.</summary>
    public readonly Signal PlayedCorrectAnim = new();
}
