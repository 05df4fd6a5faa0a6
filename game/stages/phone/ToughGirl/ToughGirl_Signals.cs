/*
 * Holds the stage's own success signal, which carries no value.
 */
namespace Runtime.Signals;

public sealed class ToughGirl_Signals
{
    public readonly Signal SucceededStage = new();
}
