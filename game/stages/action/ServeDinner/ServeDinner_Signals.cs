/*
 * Takes the stage from FocusedToTable through each PlacedItem to PlacedAllItems, and at last to
 * FocusedToGirlView, which wins it.
 */
namespace Runtime.Signals;

public sealed class ServeDinner_Signals
{
    public readonly Signal FocusedToTable = new();
    public readonly Signal PlacedAllItems = new();
    public readonly Signal PlacedItem = new();
    public readonly Signal ReadyToPlayedItem = new();
    public readonly Signal FocusedToGirlView = new();
}
