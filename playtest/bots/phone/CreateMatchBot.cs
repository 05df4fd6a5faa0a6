/*
 * Wins or loses by when Reel presses the match button.
 */
namespace Smitten.Playtest;

public sealed class CreateMatchBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, Reel.Hit), new(Ending.Lose, Reel.Miss)];
}
