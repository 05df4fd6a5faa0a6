/*
 * Wins with a single tap on the call button.
 */
namespace Smitten.Playtest;

public sealed class WinterDateBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, player => player.Tap("btnCall"))];
}
