/*
 * Adds this stage's own cues, for the door, camera, gift and walking, to the question and answer
 * signals that it inherits. It holds no logic: whoever dispatches a cue decides the order.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Signals;

public sealed class ToughDate_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal DoorOpened = new();
    public readonly Signal DoorClosed = new();
    public readonly Signal FocusedCam = new();

    /// <summary>She has reacted to a correct answer.</summary>
    public readonly Signal PlayedAnim = new();
    public readonly Signal ThrewGift = new();
    public readonly Signal TakeInToRoom = new();
    public readonly Signal StartWalking = new();
}
