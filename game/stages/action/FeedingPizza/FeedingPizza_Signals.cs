/*
 * Links the stage's mediators: after the focus come FedPizza and AtePizzaSlice, or WrongPlace.
 */
namespace Runtime.Signals;

public sealed class FeedingPizza_Signals
{
    public readonly Signal FocusedCamToGirl = new();
    public readonly Signal FedPizza = new();
    public readonly Signal AtePizzaSlice = new();
    public readonly Signal WrongPlace = new();
}
