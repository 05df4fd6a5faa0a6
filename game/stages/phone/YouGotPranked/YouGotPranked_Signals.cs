/*
 * Adds two steps to the dialogue signals: CameraFocused first, then ShowGirl.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Signals;

public sealed class YouGotPranked_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal CameraFocused = new();
    public readonly Signal ShowGirl = new();
}
