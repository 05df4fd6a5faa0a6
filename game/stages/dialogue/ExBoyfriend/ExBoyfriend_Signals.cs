/*
 * Adds to the shared dialogue signals the reports that this stage's camera and argument animation
 * send.
 */
using Runtime.Data.ValueObject.Stages.ExBoyfriend;

namespace Runtime.Signals;

public sealed class ExBoyfriend_Signals : DialogueSignals<Dialog, bool>
{
    public readonly Signal FocusedCamera = new();
    public readonly Signal FocusedToQuestion = new();
    public readonly Signal PlayedArgumentAnim = new();
}
