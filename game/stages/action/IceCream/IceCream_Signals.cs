/*
 * Links the stage's mediators, with the signals listed broadly in order of play; CreatedIceBall is
 * raised once for each tub.
 */
namespace Runtime.Signals;

public sealed class IceCream_Signals
{
    public readonly Signal WantIceCream = new();
    public readonly Signal FocusedOnIceCreamStand = new();
    public readonly Signal StartIceBalls = new();
    public readonly Signal CreatedIceBall = new();
    public readonly Signal StartChoco = new();
    public readonly Signal StopChoco = new();
    public readonly Signal StartCandy = new();
    public readonly Signal FinishedIceCream = new();
    public readonly Signal GotIceCream = new();
}
