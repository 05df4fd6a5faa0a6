/*
 * Adds two steps to the video call's signals: GirlWished brings the answers into view, and
 * GetNextDialog requests the next wish.
 */
using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Signals;

public sealed class DatePlanning_Signals : VideoCallSignals<Dialog, bool>
{
    public readonly Signal GirlWished = new();
    public readonly Signal GetNextDialog = new();
}
