/*
 * Carries the stage's steps: tray shown, one item placed, all placed.
 */
namespace Runtime.Signals;

public sealed class ProfileSelection_Signals
{
    public readonly Signal ShowedDragItems = new();
    public readonly Signal PlacedItem = new();
    public readonly Signal PlacedAllProfileItems = new();
}
