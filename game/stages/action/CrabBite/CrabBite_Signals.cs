/*
 * Carries the stage's events, declared in the order in which play dispatches them.
 */
namespace Runtime.Signals;

public sealed class CrabBite_Signals
{
    public readonly Signal CrabBit = new();
    public readonly Signal FocusedToCrab = new();
    public readonly Signal OpenedOneClaw = new();
    public readonly Signal RemovedCrab = new();
}
