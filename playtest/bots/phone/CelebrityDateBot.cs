/*
 * Wins by tapping the match button, its one route.
 */
namespace Smitten.Playtest;

public sealed class CelebrityDateBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, player => player.Tap("btnMatch"))];
}
